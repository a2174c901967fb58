namespace Thornwhirl.Game;

// The game server's replies. Times are Unix seconds.
public partial class RankingManager
{
    public class Reply
    {
        public string? version;
        public int user_id;
    }

    /// <summary>What a stage ranking's row and a league's have in common.</summary>
    public class RankingRow
    {
        public RankingInfo? info;
        public bool me;
        public int score;
        public int rank;

        public class RankingInfo
        {
            public int character_id;
            public string? name;
            public string? level;
            public RankingInfoMount? mount;
            public int skin_id;
            public List<RankingInfoMount?>? pets;

            /// <summary>Both values are whatever scalar the server sent; without an id the slot is empty.</summary>
            public class RankingInfoMount
            {
                public object? id;
                public object? level;
            }
        }
    }

    public class RankByStageId : Reply
    {
        public List<Ranking>? ranking;

        public class Ranking : RankingRow;
    }

    public class RankByLeague : Reply
    {
        public List<Ranking>? ranking;
        public int end_at;
        public Reward? reward;

        public class Ranking : RankingRow
        {
            public int glint;
            public int gold;
        }

        /// <summary>The player's result in their last finished league.</summary>
        public class Reward
        {
            public int rank;
            public int glint;
            public int gold;
            public int end_at;
            public int score;
        }
    }

    public class RecoveryDataFromServer : Reply
    {
        public int gold;
        public int glint;
    }
}
