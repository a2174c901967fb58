namespace Thornwhirl.Workbench;

/// <summary>How good a player's hands and eyes are. Times are frames.</summary>
/// <param name="reaction">From seeing a thing to the earliest press that can answer it.</param>
/// <param name="sloppiness">The standard deviation of a press from the moment at which it was meant.</param>
/// <param name="lapsesPerMinute">How often the attention wanders for a moment.</param>
public sealed record Skill(string name, int reaction, float sloppiness, float lapsesPerMinute)
{
    public static readonly Skill NEWCOMER = new("newcomer", 17, 5, 12);
    public static readonly Skill PRACTISED = new("practised", 12, 2.5f, 3);
    public static readonly Skill EXPERT = new("expert", 12, 1.2f, 0.5f);

    /// <summary>No person: it never slips and sees past the edge of the view. It shows what the rules allow.</summary>
    public static readonly Skill FLAWLESS = new("flawless", 2, 0, 0)
    {
        seesEverything = true,
        beat = 1,
        quickestPress = 7,
    };

    public static readonly Skill[] ALL = [NEWCOMER, PRACTISED, EXPERT, FLAWLESS];

    /// <summary>How often she thinks again, and how finely she can time a press.</summary>
    public int beat { get; private init; } = 3;

    /// <summary>The least time between two jumps; the button itself rests for six frames.</summary>
    public int quickestPress { get; private init; } = 9;

    public bool seesEverything { get; private init; }

    public override string ToString() => name;
}
