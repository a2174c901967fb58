namespace Thornwhirl.Game;

public abstract partial class CanvasScript
{
    /// <summary>What the last show or replace of this screen was given.</summary>
    [Transient]
    public EventParam? eventParam;

    /// <summary>An open parameter, or the default when there are fewer. One of another type is the opener's error.</summary>
    public T GetOnCanvasEnabledParam<T>(int index, T defaultValue = default!) =>
        Read(eventParam?.onCanvasEnabled, index, defaultValue);

    public T GetOnCanvasReadyParam<T>(int index, T defaultValue = default!) =>
        Read(eventParam?.onCanvasReady, index, defaultValue);

    private static T Read<T>(object?[]? values, int index, T defaultValue) =>
        values is null || index >= values.Length ? defaultValue : (T)values[index]!;

    /// <summary>The open parameters of a screen, which fixes the meaning of each index.</summary>
    public class EventParam(params object?[] values)
    {
        public object?[]? onCanvasEnabled = values;
        public object?[]? onCanvasReady;
    }
}
