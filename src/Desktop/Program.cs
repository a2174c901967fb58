using System.CommandLine;
using Thornwhirl.Desktop;

var data = new Option<string>("--data")
{
    Description = "Keep the saved game and the log in this folder.",
    HelpName = "DIR",
};
var command = new RootCommand("Thornwhirl: a princess, a mallet and a prince who should have run faster.") { data };
command.SetAction(parsed => Launcher.Run(new LaunchSettings(parsed.GetValue(data))));
return command.Parse(args).Invoke();
