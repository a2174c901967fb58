namespace Thornwhirl.Engine;

/// <summary>The game cannot start on this data folder. The message is a plain sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
