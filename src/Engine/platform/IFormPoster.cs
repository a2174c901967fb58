namespace Thornwhirl.Engine;

/// <summary>Posts web forms.</summary>
public interface IFormPoster
{
    /// <summary>
    /// Starts a transfer. A failure is a reply with an error text, never a faulted task. The game polls the task
    /// once a frame, so a poster that returns a finished task replays exactly.
    /// </summary>
    Task<FormReply> Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel);
}
