namespace Thornwhirl.Engine;

/// <summary>Whether a line may end before a letter, and what a break there would part.</summary>
internal enum BreakChance : byte
{
    /// <summary>No line may end here.</summary>
    None,

    /// <summary>Between two words or, in Japanese, where a phrase begins.</summary>
    BetweenPhrases,

    /// <summary>
    /// Inside a Japanese phrase, but where its scripts or marks change as between two words, as in トリック・|オア: the
    /// place to split a phrase too long for its line.
    /// </summary>
    WithinPhrase,

    /// <summary>Inside a word of a Japanese phrase.</summary>
    WithinWord,
}
