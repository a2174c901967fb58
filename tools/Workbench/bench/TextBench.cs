using System.Diagnostics;

namespace Thornwhirl.Workbench;

/// <summary>
/// What laying out the game's texts costs: every text that a picture of any screen shows, in each language, laid out
/// afresh at its box as the screen's opening does, and the same with every break placed as late as it may fall.
/// </summary>
internal static class TextBench
{
    private const int ROUNDS = 61;
    private static readonly string[] LANGUAGES = ["en", "ko", "ja"];

    public static void Measure(BenchReport report)
    {
        var texts = Gather();
        Console.WriteLine($"{texts.Count} texts, {texts.Count(text => text.shrinksToFit)} of them shrinking to fit");
        List<double> laidOut = [];
        List<double> greedy = [];
        LayOut(texts, greedy: false);
        LayOut(texts, greedy: true);
        for (int round = 0; round < ROUNDS; round++)
        {
            laidOut.Add(LayOut(texts, greedy: false));
            greedy.Add(LayOut(texts, greedy: true));
        }
        report.Add("textLayoutMs", BenchReport.Median(laidOut));
        report.Add("textGreedyMs", BenchReport.Median(greedy));

        var dearest = texts.MaxBy(text => Time(text, greedy: false))!;
        Console.WriteLine(
            FormattableString.Invariant(
                $"dearest: {Time(dearest, false):F3} ms, greedily {Time(dearest, true):F3} ms, {dearest.text.Length} letters at {dearest.box.X:F0}×{dearest.box.Y:F0}: {dearest.text[..Math.Min(40, dearest.text.Length)]}"
            )
        );
    }

    // Every text shown at a moment that a shot would save, once for each box that it is shown in.
    private static List<Sample> Gather()
    {
        HashSet<Sample> texts = [];
        foreach (string language in LANGUAGES)
        foreach (var (name, shot) in ShotsCommand.all)
        {
            var studio = new Studio(name, null, language, "*")
            {
                saving = () =>
                    texts.UnionWith(
                        Scenes
                            .FindAll<Text>()
                            .Where(text => text.enabled && text.text != "")
                            .Select(text => new Sample(
                                text.text,
                                text.font,
                                text.fontSize,
                                text.richText,
                                text.rect.size,
                                text.wraps,
                                text.shrinksToFit
                            ))
                    ),
            };
            ShotsCommand.Take(name, shot, studio);
        }
        return [.. texts];
    }

    private static double LayOut(List<Sample> texts, bool greedy)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var text in texts)
            text.LayOut(greedy);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Time(Sample text, bool greedy)
    {
        const int TIMES = 20;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < TIMES; i++)
            text.LayOut(greedy);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / TIMES;
    }

    private readonly record struct Sample(
        string text,
        TextFont font,
        int fontSize,
        bool richText,
        Vector2 box,
        bool wraps,
        bool shrinksToFit
    )
    {
        public void LayOut(bool greedy) =>
            Text.LayOut(text, font, fontSize, richText, box, wraps, shrinksToFit, greedy);
    }
}
