/*
 * Builds the "survey" verb, which makes one Survey, runs one of its three measurements and closes
 * with the number of runs and the list of faults. The tables go to the console as they are
 * measured, so the faults come after them.
 */
using System.CommandLine;

namespace Thornwhirl.Workbench;

/// <summary>The verb that measures the balance and prints it as Markdown. It exits with 1 if a goal was not reached.</summary>
internal static class SurveyCommand
{
    public static Command Create()
    {
        var stages = Options.Stages(() => []);
        var runs = Options.Count("--runs", "Ordinary runs on each stage.", 8);
        var tries = Options.Count("--tries", "The most runs that an expert may take for one goal.", 60);
        var feats = new Option<bool>("--feats") { Description = "Surveys the achievements instead of the stages." };
        var endings = new Option<bool>("--endings") { Description = "Plays for every ending instead." };
        var command = new Command("survey", "Measures every stage and its stars by play.")
        {
            stages,
            runs,
            tries,
            feats,
            endings,
        };
        command.SetAction(parsed =>
        {
            // If both switches are given, --feats wins; the stages are used only when neither is.
            var survey = new Survey(parsed.GetValue(runs), parsed.GetValue(tries), Console.Out);
            if (parsed.GetValue(feats))
                survey.MeasureFeats();
            else if (parsed.GetValue(endings))
                survey.MeasureEndings();
            else
                survey.MeasureStages(parsed.GetValue(stages)!);
            Console.WriteLine($"\n{survey.runCount} runs, {survey.faults.Count} faults");
            survey.faults.ForEach(Console.WriteLine);
            // Errors reported by the runs are faults as well, so they also lead to exit code 1,
            // even if every goal was reached.
            return survey.faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
