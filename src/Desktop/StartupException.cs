namespace Thornwhirl.Desktop;

/// <summary>A reason why the game cannot run on this machine, in one sentence for the player.</summary>
internal sealed class StartupException(string sentence) : Exception(sentence);
