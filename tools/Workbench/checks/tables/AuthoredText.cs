/*
 * Brings the texts of the content tables and those of the Messages class into one form, so that a
 * lint can treat them alike. InTables walks the JSON of each row class, and InMessages goes
 * through the fields of Messages and its nested classes by reflection. A lint then reads
 * translations and reports through FaultOf, which puts the place before the reason.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Workbench;

/// <summary>A text in three languages, and the place where it is written.</summary>
public sealed record AuthoredText(string file, string place, MessageModel message)
{
    private const string MESSAGES_FOLDER = "src/Game/app/text";

    /// <summary>These are the same in every language, so they are written in English only.</summary>
    private static readonly MessageModel[] UNTRANSLATED = [Messages.Result.shareTextFormat, Messages.Result.storeUrl];

    /// <summary>
    /// A language that is absent becomes an empty string, so callers need no null test.
    /// </summary>
    public IEnumerable<(string language, string text)> translations =>
        [("English", message.en_US ?? ""), ("Korean", message.ko_KR ?? ""), ("Japanese", message.ja_JP ?? "")];

    /// <summary>
    /// A message that is null in the JSON is no JObject and is skipped.
    /// </summary>
    public static IEnumerable<AuthoredText> InTables(TableSet tables) =>
        from rowClass in TableSet.rowClasses
        from found in TableWalk.Values(tables.Json(rowClass), rowClass)
        where found.type == typeof(MessageModel) && found.value is JObject
        select new AuthoredText(TableSet.FileOf(rowClass), found.value.Path, found.value.ToObject<MessageModel>()!);

    public static IEnumerable<AuthoredText> InMessages() =>
        InGroup(typeof(Messages), nameof(Messages)).Where(wording => !UNTRANSLATED.Contains(wording.message));

    public Fault FaultOf(string reason) => new(file, $"{place}: {reason}");

    /// <summary>
    /// A field must be static and hold one MessageModel or an array of them, as anything else fails
    /// the cast. The path grows with each nested class, as in Messages.Result.storeUrl.
    /// </summary>
    private static IEnumerable<AuthoredText> InGroup(Type owner, string path)
    {
        var own =
            from field in owner.GetFields()
            let value = field.GetValue(null)
            from message in value as MessageModel[] ?? [(MessageModel)value!]
            select new AuthoredText(MESSAGES_FOLDER, $"{path}.{field.Name}", message);
        return own.Concat(owner.GetNestedTypes().SelectMany(inner => InGroup(inner, $"{path}.{inner.Name}")));
    }
}
