using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>A value in the cloud-save text: its type's tag, a bar, and the value in the invariant culture.</summary>
internal static class CloudValue
{
    public const char SEPARATOR = '|';

    // The text comes from outside, so no other tag may ever name a type.
    private static readonly Dictionary<string, Type> TYPES = new()
    {
        ["System.String"] = typeof(string),
        ["System.Int32"] = typeof(int),
        ["System.Int64"] = typeof(long),
        ["System.Boolean"] = typeof(bool),
        ["System.DateTime"] = typeof(DateTime),
        ["Game.ReviewStatus"] = typeof(ReviewStatus),
        ["Game.StatKind"] = typeof(StatKind),
    };

    private static readonly Dictionary<Type, string> TAGS = TYPES.ToDictionary(tag => tag.Value, tag => tag.Key);

    public static string Write(object value) =>
        TAGS[value.GetType()] + SEPARATOR + Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>False without a known tag. With one, a value that is not of its type reads as none.</summary>
    public static bool TryRead(string? text, out object? value)
    {
        value = null;
        if (text?.Split(SEPARATOR, 2) is not [var tag, var valueText] || !TYPES.TryGetValue(tag, out var type))
            return false;

        value = ConvertOrNone(valueText, type);
        return true;
    }

    public static int? ToInt(object? value) => ConvertOrNone(value, typeof(int)) as int?;

    private static object? ConvertOrNone(object? value, Type type)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, value as string, out var member) ? member : null;
        try
        {
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
