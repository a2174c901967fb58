/*
 * Turns the texts, attributes and JSON values of sources into typed values. The readers that take
 * a plain string throw a FormatException without a place. Those that extend XElement or JToken
 * build on them and raise a ContentFault that points into the source. For attributes, null means
 * absent, while a malformed value is a fault.
 */
using System.Globalization;
using System.Xml.Linq;
using Newtonsoft.Json.Linq;
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Readers of the small values that sources are made of.</summary>
public static class Parse
{
    private static readonly char[] BLANKS = [' ', '\t', '\r', '\n'];
    private static readonly char[] SEPARATORS = [.. BLANKS, ','];

    public static string[] Words(string text) => KeyText.Words(text);

    public static float Number(string text) => KeyText.Number(text);

    /// <summary>Numbers between blanks or commas; when counts are given, there must be one of those many.</summary>
    public static float[] Numbers(string text, params int[] counts)
    {
        // Empty entries are dropped, so "1, 2" and "1 2" both give two numbers.
        float[] numbers = [.. text.Split(SEPARATORS, StringSplitOptions.RemoveEmptyEntries).Select(Number)];
        return counts.Length == 0 || counts.Contains(numbers.Length)
            ? numbers
            : throw new FormatException($"\"{text}\" should be {string.Join(" or ", counts)} numbers");
    }

    /// <summary>
    /// Only the three-digit and six-digit forms pass; one with alpha is refused by its length.
    /// </summary>
    public static SKColor Color(string text) =>
        text.StartsWith('#') && text.Length is 4 or 7 && SKColor.TryParse(text, out var color)
            ? color
            : throw new FormatException($"\"{text}\" is not a colour like #RRGGBB");

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string Required(this XElement element, string attribute) =>
        element.Text(attribute) ?? throw ContentFault.At(element, $"<{element.Name}> needs \"{attribute}\"");

    public static float[]? Numbers(this XElement element, string attribute, params int[] counts) =>
        element.Text(attribute) is { } text ? ContentFault.Guard(element, () => Numbers(text, counts)) : null;

    /// <summary>
    /// The fallback stands in for a missing attribute only, not for one that cannot be read.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback) =>
        element.Numbers(attribute, 1)?[0] ?? fallback;

    /// <summary>
    /// The path of a root token is empty, which would leave a blank before "should".
    /// </summary>
    public static JObject AsObject(this JToken token) =>
        token as JObject ?? throw ContentFault.At(token, $"{token.Path} should be an object".TrimStart());

    /// <summary>
    /// The invariant culture writes 0.5 with a point on every machine, so that Number can read it
    /// back. A JSON null is refused like an object or an array.
    /// </summary>
    public static string AsText(this JToken token) =>
        token is JValue { Value: not null } value
            ? value.ToString(CultureInfo.InvariantCulture)
            : throw ContentFault.At(token, $"{token.Path} should be a text");

    /// <summary>
    /// Going through the text accepts both 2 and "2".
    /// </summary>
    public static float AsPositive(this JToken token) =>
        ContentFault.Guard(token, () => Number(token.AsText())) is > 0 and var number
            ? number
            : throw ContentFault.At(token, $"{token.Path} should be above 0");

    /// <summary>The members of an object that may be absent.</summary>
    public static IEnumerable<JProperty> Members(this JToken? token) => token?.AsObject().Properties() ?? [];
}
