namespace Thornwhirl.Game;

/// <summary>A value that is worked out once and then serves for the rest of the frame.</summary>
public struct FrameCache<T>
{
    private int? _frame;

    public T value { get; private set; }

    public readonly bool isFresh => _frame == Time.frameCount;

    public T Store(T result)
    {
        _frame = Time.frameCount;
        return value = result;
    }
}
