namespace Thornwhirl.Engine;

/// <summary>The game cannot start on this data folder. The message is a plain sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The folder, when it is the folder itself that the game cannot have.</summary>
    public string? folder { get; init; }

    /// <summary>Whether another game is using the folder, which is free again once that game is closed.</summary>
    public bool isInUse { get; init; }
}
