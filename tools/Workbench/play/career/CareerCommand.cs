/*
 * Builds the "career" verb, whose action plays the days in order on a single Career and prints as
 * it goes. Day 1 is the long first sitting and ignores --runs; later days play that many runs in
 * each sitting. PrintDiary and PrintDay report after each day, and Milestones sums up the whole
 * career at the end. The reports read the player's state from the static Manager, so they have to
 * run while the career is still open.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thornwhirl.Workbench;

/// <summary>The verb that plays a <see cref="Career"/>: a line for each day, and last its milestones as JSON.</summary>
internal static class CareerCommand
{
    public static Command Create()
    {
        var seed = Options.Seed();
        var days = Options.Count("--days", "How many days to play.", 1);
        var runs = Options.Count("--runs", "Runs in each of a day's two sittings, after the first day.", 4);
        var ads = new Option<bool>("--ads") { Description = "Watches every ad that is offered after a run." };
        var diary = new Option<bool>("--diary") { Description = "Prints every run and everything earned." };
        var command = new Command("career", "Lets a bot play day after day.") { seed, days, runs, ads, diary };
        command.SetAction(parsed =>
        {
            using var career = new Career(parsed.GetValue(seed), parsed.GetValue(ads));
            for (int day = 1; day <= parsed.GetValue(days); day++)
            {
                // Remembered before the day is played, so that the diary shows only the runs that
                // the day adds.
                int earlierRuns = career.runs.Count;
                if (day == 1)
                    career.PlayFirstSitting();
                else
                    career.PlayNextDay(parsed.GetValue(runs));
                if (parsed.GetValue(diary))
                    PrintDiary(career, earlierRuns);
                PrintDay(career);
            }
            Console.WriteLine(JsonSerializer.Serialize(Milestones(career)));
        });
        return command;
    }

    private static void PrintDiary(Career career, int firstRun)
    {
        // Index comes before Skip, so the numbering goes on over the days: after 12 earlier runs
        // the first line is run 13, whose index is 12.
        foreach (var (index, run) in career.runs.Index().Skip(firstRun))
        {
            // Diary entries count runs from 1 and the list from 0, hence the one added.
            var earned = career
                .diary.Where(entry => entry.run == index + 1)
                .Select(entry => $"{entry.kind} {entry.what}");
            Console.WriteLine(
                $"  run {index + 1}: {run.seconds} s, {run.metres} m, {run.score} points, {run.gold} gold, "
                    + $"{run.Count("questClear")} princes, ending {run.ending}; {string.Join(", ", earned)}"
            );
        }
    }

    private static void PrintDay(Career career)
    {
        var data = Manager.userData;
        Console.WriteLine(
            $"day {career.day}: {career.runs.Count} runs, {career.played.TotalMinutes:0} min, stage {Career.newestStage}, "
                + $"level {data.level}, attack {Manager.stat.GetStatLevel(StatKind.Attack)}, "
                + $"mount {Manager.stat.GetMountLevel(data.playerMount)}, {data.summonCount} summons, {data.gold} gold, "
                + $"{data.glint} Glint, {Manager.achievement.dicAchievementComplete.Count} achievements"
        );
    }

    /// <summary>
    /// Needs at least one finished run, since the first is read by index. A blessing or summon that
    /// never came gives null. The sequences are lazy and are walked by the serializer, which is
    /// called before the career is disposed.
    /// </summary>
    private static object Milestones(Career career)
    {
        var diary = career.diary;
        // Note stores what was earned as text, so the ids of the achievements are turned into text
        // as well before they are looked up here.
        var earned = diary.Where(entry => entry.kind == "reward").Select(entry => entry.what).ToHashSet();
        return new
        {
            firstRunSeconds = career.runs[0].seconds,
            firstRunPrinces = career.runs[0].Count("questClear"),
            firstBlessingRun = diary.Find(entry => entry.kind == "blessing")?.run,
            firstSummonMinute = diary.Find(entry => entry.kind == "summon")?.minute,
            stages = diary
                .Where(entry => entry.kind == "stage")
                .Select(entry => new
                {
                    stage = entry.what,
                    entry.day,
                    entry.run,
                    entry.level,
                }),
            endings = career.runs.Select(run => run.ending).Distinct().Order(),
            unearned = Manager.config.achievement.Values.Select(row => row.id).Where(id => !earned.Contains($"{id}")),
        };
    }
}
