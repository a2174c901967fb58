namespace Thornwhirl.Engine;

/// <summary>How the showing of a rewarded ad ended.</summary>
public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}
