using System.Text;
using CsCheck;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Thornwhirl.Protocol;

namespace Thornwhirl.Game.Tests;

/// <summary>One way of spoiling a text. Done to the same text twice, it spoils it alike.</summary>
/// <param name="count">How many bytes or values are hit.</param>
public sealed record Damage(Damage.Kind kind, int count, int seed)
{
    private static readonly long[] ODD_NUMBERS =
    [
        0,
        -1,
        2,
        7,
        999,
        -999,
        int.MaxValue,
        int.MinValue,
        1L << 40,
        DateTime.MaxValue.Ticks,
        long.MaxValue,
        long.MinValue,
    ];

    private static readonly string[] ODD_VALUES =
    [
        "null",
        "true",
        "1.5",
        "1e308",
        "NaN",
        "99999999999999999999999",
        "''",
        "'x'",
        "'{0}{<color='",
        "'9999-12-31T23:59:59Z'",
        "[]",
        "[null]",
        "{}",
        "{'1':null}",
    ];

    public enum Kind
    {
        CutShort,
        FlippedBytes,
        OddNumbers,
        OddValues,
    }

    /// <summary>Most of what is cut or flipped no longer parses, so the subtler kinds are drawn more often.</summary>
    public static Gen<Damage> any { get; } =
        Gen.Select(
            Gen.OneOf(Gen.Enum<Kind>(), Gen.Const(Kind.OddNumbers), Gen.Const(Kind.OddValues)),
            Gen.Int[1, 12],
            Gen.Int[0, 1_000_000],
            (kind, count, seed) => new Damage(kind, count, seed)
        );

    /// <summary>What was changed so far, for the report of a failure.</summary>
    public List<string> changes { get; } = [];

    public byte[] To(byte[] bytes) => To(bytes, new(seed));

    public string To(string text) => Encoding.UTF8.GetString(To(Encoding.UTF8.GetBytes(text)));

    /// <summary>Values are spoiled inside the cipher; bytes inside or outside it.</summary>
    public string ToEnciphered(string text) =>
        kind is Kind.CutShort or Kind.FlippedBytes && seed % 2 == 0
            ? To(text)
            : TextCipher.shared.Encrypt(To(TextCipher.shared.Decrypt(text)));

    public override string ToString() => $"{kind} x{count}, seed {seed}: {string.Join("; ", changes)}";

    private byte[] To(byte[] bytes, System.Random dice)
    {
        if (bytes.Length == 0 || kind == Kind.CutShort)
            return bytes[..dice.Next(bytes.Length)];

        if (kind != Kind.FlippedBytes && Parse(Encoding.UTF8.GetString(bytes)) is { } json)
        {
            for (int i = 0; i < count; i++)
                SpoilAValue(json, dice, "");
            return Encoding.UTF8.GetBytes(json.ToString(Formatting.None));
        }

        byte[] flipped = [.. bytes];
        for (int i = 0; i < count; i++)
            flipped[dice.Next(flipped.Length)] ^= (byte)(1 << dice.Next(8));
        return flipped;
    }

    private void SpoilAValue(JContainer json, System.Random dice, string trail)
    {
        // The texts that are JSON themselves hold most of the values, and are drawn more often.
        var values = json.Descendants()
            .Where(token => token is JValue || kind == Kind.OddValues && token is not JProperty)
            .SelectMany(token => Enumerable.Repeat(token, Weight(token)))
            .ToList();
        if (values.Count == 0)
            return;

        var value = values[dice.Next(values.Count)];
        var (tag, text) = Untag(value);
        if (Parse(text) is { HasValues: true } inner && dice.Next(10) > 0)
        {
            SpoilAValue(inner, dice, $"{trail}{value.Path}/");
            value.Replace(tag + inner.ToString(Formatting.None));
            return;
        }

        JToken odd =
            kind == Kind.OddNumbers
                ? ODD_NUMBERS[dice.Next(ODD_NUMBERS.Length)]
                : JToken.Parse(ODD_VALUES[dice.Next(ODD_VALUES.Length)]);
        changes.Add($"{trail}{value.Path} = {odd.ToString(Formatting.None)}");
        value.Replace(tag == "" ? odd : tag + odd);
    }

    private static int Weight(JToken token) =>
        Untag(token).text is ['{', ..] text ? Math.Min(1 + text.Length / 16, 12) : 1;

    /// <summary>A value of a cloud text begins with the name of its type.</summary>
    private static (string tag, string text) Untag(JToken token)
    {
        string text = token.Type == JTokenType.String ? (string)token! : "";
        int length = text.StartsWith("System.") || text.StartsWith("Game.") ? text.IndexOf('|') + 1 : 0;
        return (text[..length], text[length..]);
    }

    private static JContainer? Parse(string text)
    {
        try
        {
            var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return text is ['{' or '[', ..] ? JToken.Load(reader) as JContainer : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
