namespace Thornwhirl.Engine;

/// <summary>The end of a transfer: the body that arrived, and an error text unless it succeeded.</summary>
public sealed record FormReply(string body, string? error = null)
{
    public static FormReply Failure(string error) => new("", error);
}
