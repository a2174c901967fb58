using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>A tune or an effect. The members are those of the source.</summary>
public sealed record Score
{
    private const string CHORDS = "chords";

    /// <summary>Seconds in one step.</summary>
    public float step { get; init; } = 0.1f;

    /// <summary>Steps in a bar.</summary>
    public int bar { get; init; } = 8;
    public bool loop { get; init; }

    /// <summary>The loudness, in decibels, of the loudest moment of an effect or of the whole of a loop.</summary>
    public float level { get; init; } = -17;
    public float reverb { get; init; } = 0.1f;

    /// <summary>"patch gain octave" by the voice's name. A voice that is not listed plays the patch of its own name.</summary>
    public Dictionary<string, string> voices { get; init; } = [];

    public Dictionary<string, JObject> sections { get; init; } = [];
    public string form { get; init; } = "";

    /// <summary>The only section of a score without a form.</summary>
    public JObject? notes { get; init; }

    /// <summary>Every note, and the length of the whole in seconds.</summary>
    public (List<Note> notes, float seconds) Arrange()
    {
        var all = new List<Note>();
        float start = 0;
        foreach (var section in notes is null ? Parse.Words(form).Select(Section) : [notes])
            start += Arrange(section, start, all);
        return (all, start * step);
    }

    /// <summary>A section may start from another's lines, as "from" says.</summary>
    private JObject Section(string name)
    {
        var section = sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section \"{name}\"");
        if (section["from"] is not { } source)
            return section;

        var merged = new JObject(Section(source.AsText()));
        merged.Merge(section);
        merged.Remove("from");
        return merged;
    }

    // A line that is shorter than the section's chords is played again and again.
    private float Arrange(JObject section, float start, List<Note> all)
    {
        string[][] chords = section[CHORDS] is { } text ? [.. text.AsText().Split('|').Select(Parse.Words)] : [];
        float length = chords.Length * bar;
        foreach (var line in section.Properties().Where(line => line.Name != CHORDS && line.Value.AsText() != ""))
        {
            var voice = Parse.Words(voices.GetValueOrDefault(line.Name, line.Name));
            float gain = voice.Length > 1 ? Parse.Number(voice[1]) : 1;
            int octave = voice.Length > 2 ? (int)Parse.Number(voice[2]) : 4;
            float at = 0;
            do
            {
                foreach (var (word, steps) in ReadLine(line.Value.AsText()))
                {
                    float accent = word.EndsWith('?') ? 0.5f : 1;
                    foreach (
                        int pitch in word.TrimEnd('?')
                            .Split('+')
                            .SelectMany(tone => Tones(tone, () => ChordAt(chords, at, octave)))
                    )
                        all.Add(new Note(voice[0], pitch, (start + at) * step, steps * step, gain * accent));
                    at += steps;
                }
            } while (at < chords.Length * bar);
            length = Math.Max(length, at);
        }
        return chords.Length == 0 || length == chords.Length * bar
            ? length
            : throw new FormatException("a line outlasts its chords");
    }

    private IEnumerable<(string word, float steps)> ReadLine(string line)
    {
        foreach (string measure in line.Split('|'))
        {
            var words = Parse
                .Words(measure)
                .Select(word => word.Split(':'))
                .Select(halves => (halves[0], steps: halves.Length > 1 ? Parse.Number(halves[1]) : 1))
                .ToList();
            if (
                words.Count == 0
                || words.Any(word => word.steps <= 0)
                || line.Contains('|') && words.Sum(word => word.steps) != bar
            )
                throw new FormatException($"\"{measure.Trim()}\" is not a bar of {bar} steps");
            foreach (var word in words)
                yield return word;
        }
    }

    private int[] ChordAt(string[][] chords, float at, int octave)
    {
        var inBar =
            chords.ElementAtOrDefault((int)(at / bar)) ?? throw new FormatException("a chord tone needs a chord");
        return Pitches.Chord(inBar[(int)(at % bar / bar * inBar.Length)], octave);
    }

    private static int[] Tones(string word, Func<int[]> chord) =>
        word switch
        {
            "." => [],
            "x" => [Pitches.A4],
            "c" => chord(),
            "1" => [chord()[0]],
            "3" => [chord()[1]],
            "5" => [chord()[2]],
            "-5" => [chord()[2] - 12],
            "8" => [chord()[0] + 12],
            "10" => [chord()[1] + 12],
            _ => [Pitches.Note(word) ?? throw new FormatException($"\"{word}\" is not a note")],
        };
}
