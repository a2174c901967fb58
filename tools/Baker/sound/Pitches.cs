using System.Text.RegularExpressions;

namespace Thornwhirl.Baker;

/// <summary>Reads note and chord names. A pitch counts semitones, with middle C (C4) at 60.</summary>
public static partial class Pitches
{
    public const int A4 = 69;

    private const string SCALE = "C.D.EF.G.A.B";

    /// <summary>The pitch of a name such as "F#4"; null for anything else.</summary>
    public static int? Note(string name) =>
        NoteName().Match(name) is { Success: true } match ? Step(match) + 12 * (name[^1] - '0' + 1) : null;

    /// <summary>The root, third, fifth and perhaps seventh of a name such as "Bb", "Am" or "G7", from an octave's C up.</summary>
    public static int[] Chord(string name, int octave)
    {
        if (ChordName().Match(name) is not { Success: true } match)
            throw new FormatException($"\"{name}\" is not a chord");

        int root = (Step(match) + 12) % 12 + 12 * (octave + 1);
        int[] triad = [root, root + (name.Contains('m') ? 3 : 4), root + 7];
        return name.EndsWith('7') ? [.. triad, root + 10] : triad;
    }

    private static int Step(Match name) =>
        SCALE.IndexOf(name.Value[0])
        + name.Groups[1].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G]([#b]?)m?7?$")]
    private static partial Regex ChordName();
}
