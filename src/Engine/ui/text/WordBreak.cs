namespace Thornwhirl.Engine;

/// <summary>What a line break would part: two words, the letters of one word, or a word and its kana ending.</summary>
internal enum WordBreak
{
    Between,

    /// <summary>Inside a compound or a run of kana.</summary>
    Within,

    /// <summary>Before the kana ending or particle of a word, which would begin the next line alone.</summary>
    BeforeEnding,
}
