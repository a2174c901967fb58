/*
 * Declares three options, checks the server's URL, and lets the command's action start the
 * launcher, whose result becomes the process's exit code.
 */
using System.CommandLine;
using Thornwhirl.Desktop;
using Thornwhirl.Protocol;
using Thornwhirl.Services;

var data = new Option<string>("--data")
{
    Description = "Keep the saved game and the log in this folder.",
    HelpName = "DIR",
};
var cloud = new Option<string>("--cloud")
{
    Description = "Exchange progress with other installations through this folder.",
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
    cloud,
    server,
};
// An omitted folder is passed on as null, while an omitted server falls back to the build's own
// URL, which the validator does not see.
command.SetAction(parsed =>
    Launcher.Run(
        parsed.GetValue(data),
        new ServiceSettings(parsed.GetValue(cloud), parsed.GetValue(server) ?? BuildSettings.serverUrl)
    )
);
return command.Parse(args).Invoke();
