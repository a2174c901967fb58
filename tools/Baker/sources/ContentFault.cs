using System.Xml;
using System.Xml.Linq;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>A mistake in a source, worded the way compilers word theirs so that the build and editors link to it.</summary>
public sealed class ContentFault(string file, int line, int column, string reason)
    : Exception($"{file}({Math.Max(line, 1)},{Math.Max(column, 1)}): error CONTENT: {reason}")
{
    public ContentFault(string file, string reason)
        : this(file, 1, 1, reason) { }

    public static ContentFault At(XElement element, string reason)
    {
        IXmlLineInfo place = element;
        var file = element.AncestorsAndSelf().Last().Annotation<string>()!;
        return new(file, place.LineNumber, place.LinePosition, reason);
    }

    public static ContentFault At(JToken token, string reason)
    {
        IJsonLineInfo place = token;
        return new(token.Root.Annotation<string>()!, place.LineNumber, place.LinePosition, reason);
    }

    /// <summary>Runs a parser and gives its complaint the element's place.</summary>
    public static T Guard<T>(XElement element, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (FormatException fault)
        {
            throw At(element, fault.Message);
        }
    }

    /// <summary>Runs a parser and gives its complaint the token's place.</summary>
    public static T Guard<T>(JToken token, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidCastException)
        {
            throw At(token, $"{token.Path}: {fault.Message}");
        }
    }
}
