namespace Thornwhirl.Engine;

/// <summary>Whether a line may end before a letter, and what a break there would part.</summary>
internal enum BreakChance : byte
{
    /// <summary>No line may end here.</summary>
    None,

    /// <summary>Between two words or, in Japanese, where a phrase begins.</summary>
    BetweenPhrases,

    /// <summary>Inside a Japanese phrase: a line ends here only when the phrase is too long for it, or the box too low.</summary>
    WithinPhrase,
}
