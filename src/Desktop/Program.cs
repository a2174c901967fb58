using System.CommandLine;
using Thornwhirl.Desktop;

var data = new Option<string>("--data")
{
    Description = "Keep the saved game and the log in this folder.",
    HelpName = "DIR",
};
var server = new Option<string>("--server")
{
    Description = "Be ranked on this shared game server instead of on this computer alone.",
    HelpName = "URL",
};
server.Validators.Add(given =>
{
    if (
        !Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
        || url.Scheme is not ("http" or "https")
    )
        given.AddError("--server takes a URL that begins with http:// or https://.");
});
var command = new RootCommand("Thornwhirl: a princess, a mallet and a prince who should have run faster.")
{
    data,
    server,
};
command.SetAction(parsed => Launcher.Run(new LaunchSettings(parsed.GetValue(data), parsed.GetValue(server))));
return command.Parse(args).Invoke();
