/*
 * Compares the raw JSON of each table with the row class the game reads it into, and turns
 * mismatches into faults against the table's file. Run goes through the row classes; Reasons
 * checks the row ids first, then the values that TableWalk pairs with their types.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Workbench;

/// <summary>Finds what the game's lenient reader would pass over: absent tables, unknown members, unreadable values.</summary>
internal static class ShapeLint
{
    public static IEnumerable<Fault> Run(TableSet tables) =>
        TableSet.rowClasses.SelectMany(rowClass =>
            Reasons(tables.Json(rowClass), rowClass).Select(reason => new Fault(TableSet.FileOf(rowClass), reason))
        );

    private static IEnumerable<string> Reasons(JObject? table, Type rowClass)
    {
        if (table is null || table.Count == 0)
        {
            yield return "the table is missing or empty";
            yield break;
        }
        foreach (var row in table.Properties().Where(row => !IsPlainId(row.Name)))
            yield return $"\"{row.Name}\" is not an id by which a row can be found";

        // An unknown member comes with a null type and is not descended into, so an unknown object
        // gives one fault, not one per member.
        foreach (var (value, type) in TableWalk.Values(table, rowClass))
        {
            if (type == null)
                yield return $"{value.Path}: unknown member";
            else if (value is JValue && !CanRead(value, type))
                yield return $"{value.Path}: {value.ToString(Formatting.None)} is not of type {type.Name}";
        }
    }

    /// <summary>
    /// The round trip refuses spellings that parse but print differently: "007" gives 7, which
    /// prints as "7".
    /// </summary>
    private static bool IsPlainId(string key) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out int id) && id.ToString(CultureInfo.InvariantCulture) == key;

    /// <summary>
    /// A whole number may fill a float, but 3.0 is refused for an int, and a JSON null for every
    /// type.
    /// </summary>
    private static bool CanRead(JToken value, Type type) =>
        value.Type switch
        {
            JTokenType.Integer => type == typeof(int) || type == typeof(float) || type.IsEnum,
            JTokenType.Float => type == typeof(float),
            JTokenType.Boolean => type == typeof(bool),
            JTokenType.String => type == typeof(string) || (type.IsEnum && Enum.IsDefined(type, (string)value!)),
            _ => false,
        };
}
