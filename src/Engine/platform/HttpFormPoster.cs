/*
 * Sends forms through one reused client and turns a reply, an error status or an exception alike
 * into a FormReply.
 */
namespace Thornwhirl.Engine;

/// <summary>Posts forms over HTTP.</summary>
public sealed class HttpFormPoster : IFormPoster, IDisposable
{
    private const int MAX_REPLY_BYTES = 1 << 20;

    /// <summary>
    /// A longer body makes PostAsync throw while it buffers the reply, so it ends as a failure.
    /// </summary>
    private readonly HttpClient _client = new() { MaxResponseContentBufferSize = MAX_REPLY_BYTES };

    public async Task<FormReply> Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        CancellationToken cancel
    )
    {
        try
        {
            using var form = new FormUrlEncodedContent(fields);
            using var response = await _client.PostAsync(url, form, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return new(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception exception)
        {
            // Cancellation ends here too, so the caller gets a reply and not a cancelled task.
            return FormReply.Failure(exception.Message);
        }
    }

    public void Dispose() => _client.Dispose();
}
