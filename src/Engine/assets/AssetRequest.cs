namespace Thornwhirl.Engine;

/// <summary>A load that a routine can wait for. It answers in the frame after the one that asked.</summary>
public sealed class AssetRequest<T>(Func<T?> load) : Wait
    where T : class
{
    private readonly int _askedInFrame = Time.frameCount;
    private readonly Lazy<T?> _asset = new(load);

    public override bool isDone => Time.frameCount != _askedInFrame;

    /// <summary>The asset, or null when there is none. Reading it early finishes the load at once.</summary>
    public T? asset => _asset.Value;
}
