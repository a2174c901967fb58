namespace Thornwhirl.Workbench;

/// <summary>Holds the frame until a transfer has ended: stepped time would otherwise outrun any real network.</summary>
internal sealed class AwaitedPoster(IFormPoster poster) : IFormPoster
{
    public static Platform Into(Platform platform) => platform with { web = new AwaitedPoster(platform.web) };

    public Task<FormReply> Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        CancellationToken cancel
    ) => Task.FromResult(poster.Post(url, fields, cancel).Result);
}
