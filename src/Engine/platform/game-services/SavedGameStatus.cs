namespace Thornwhirl.Engine;

/// <summary>The outcome of opening, reading or writing a saved game.</summary>
public enum SavedGameStatus
{
    Success,
    Failure,
}
