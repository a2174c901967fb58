/*
 * Closes a run on the result screen: reports the score, then picks and shows an ending. DeadImage
 * drives it all, sending the score to analytics and both rankings before SetDeadIdAndConfig
 * settles deadId and configCharacterDeadType. The texts and the analytics id are computed from
 * deadId on each read, so they are right only after that choice.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

public partial class ResultCanvas
{
    /// <summary>
    /// Doubles as the last rule in Endings and as the fallback when no ending has a picture.
    /// </summary>
    public const int defaultId = 10000;

    /// <summary>
    /// Sent as both id and level for an empty mount or pet slot.
    /// </summary>
    private const int NONE = -1;
    private static readonly string achievementIdFormatter = BuildSettings.applicationId + ".achievement.gameover.";

    public int deadId = defaultId;
    public ConfigCharacterDeadType? configCharacterDeadType;

    private SceneObject _tContents = null!;

    /// <summary>
    /// Ending 3 gives a name that ends in "gameover.3"; the default one ends in "gameover.default".
    /// </summary>
    private string endingItemId => achievementIdFormatter + (deadId == defaultId ? "default" : Figures.Plain(deadId));

    private ConfigAchievementDeadType? ending => Manager.config.achievementDeadType[deadId];

    /// <summary>
    /// Only the default text is filled in with metres and score; the others are shown as written.
    /// </summary>
    private string endingText =>
        deadId == defaultId
            ? ending?.content.Format(game.GetStageMeter(), game.GetScoreWithBonus()) ?? ""
            : ending?.content;

    /// <summary>Reports the score, and chooses and shows the ending.</summary>
    public void DeadImage()
    {
        ResetCounters();
        int score = game.GetScoreWithBonus();
        Manager.analytics.SendScore(userData.playerCharacterId, score);
        SendScoreToRankingServer(score);
        SendScoreToLeagueRankingServer(score);

        SetDeadIdAndConfig();
        // Without a row the texts and picture stay untouched, yet the ending is still reported
        // below.
        if (configCharacterDeadType is { } row)
        {
            _tContents.Write("Banner/Text", ending?.message);
            _tContents.Write("Message/Text", endingText);
            if (ResourceManager.instance.GetSprite(row.spriteName) is { } picture)
                _tContents.Paint("Gameover_Image", picture);
            // The default ending, or a row without a positive achievement id, adds nothing to the
            // collection.
            if (deadId != defaultId && row.achievementId > 0)
                EventManager.TriggerEvent("gameOverCollection", row.achievementId);
        }
        Manager.analytics.SendGameOverScene(endingItemId);
    }

    /// <summary>
    /// TrySetCharacterHasDeadID stores the row as it tests, and FirstOrDefault stops at the first
    /// hit, so row and id belong together. If 4 and 0 fit but she has no row for 4, deadId becomes
    /// 0.
    /// </summary>
    public void SetDeadIdAndConfig() =>
        deadId = Endings.Of(game.gameOverFlags).FirstOrDefault(TrySetCharacterHasDeadID, defaultId);

    /// <summary>Takes the played character's picture of an ending, if she has one.</summary>
    public bool TrySetCharacterHasDeadID(int deadId)
    {
        var row = ConfigCharacterDeadType.GetForDeadTypeId(deadId)?.FirstOrDefault(row => row.IsCurrentCharacter());
        // A miss keeps the row that was there before.
        configCharacterDeadType = row ?? configCharacterDeadType;
        return row is not null;
    }

    public void SendScoreToRankingServer(int score) =>
        Manager.ranking.RankingRegister(Describe(new RequestRankingRegister { stage = userData.lastStage }, score));

    public void SendScoreToLeagueRankingServer(int score)
    {
        // The score is handed in before the table is asked for.
        Manager.ranking.LeagueRegister(Describe(new RequestLeagueRegister(), score));
        Manager.ranking.LeagueGet();
    }

    /// <summary>
    /// Fills the fields both requests share and returns the same object, so the call can stand
    /// inside the register call.
    /// </summary>
    private static T Describe<T>(T request, int score)
        where T : RequestRegisterBase
    {
        request.score = score;
        request.level = userData.level;
        request.character_id = userData.playerCharacterId;
        request.skin_id = userData.playerSkinIndex;
        (request.mount_id, request.mount_level) = Describe(userData.playerMount);
        (request.pet_id_0, request.pet_level_0) = Describe(userData.playerPet1);
        (request.pet_id_1, request.pet_level_1) = Describe(userData.playerPet2);
        return request;
    }

    private static (int id, int level) Describe(ConfigMount? mount) =>
        mount is null ? (NONE, NONE) : (mount.GetKey(), Manager.stat.GetMountLevel(mount));
}
