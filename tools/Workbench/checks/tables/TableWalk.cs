using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Thornwhirl.Workbench;

/// <summary>Visits the values of a table's rows beside the types into which the game reads them.</summary>
internal static class TableWalk
{
    /// <summary>Every value, nested ones too. The type is null for a member that the game would not read.</summary>
    public static IEnumerable<(JToken value, Type? type)> Values(JObject? table, Type rowClass) =>
        table?.PropertyValues().SelectMany(row => Values(row, rowClass)) ?? [];

    private static IEnumerable<(JToken value, Type? type)> Values(JToken value, Type? type)
    {
        var contract = type == null ? null : JsonSetting.defaultSettings.ContractResolver!.ResolveContract(type);
        var inner = (value, contract) switch
        {
            (JArray items, JsonArrayContract array) => items.SelectMany(item => Values(item, array.CollectionItemType)),
            (JObject members, JsonObjectContract record) => members
                .Properties()
                .SelectMany(member => Values(member.Value, TypeOf(record, member.Name))),
            _ => [],
        };
        return inner.Prepend((value, type));
    }

    private static Type? TypeOf(JsonObjectContract record, string memberName) =>
        record.Properties.GetProperty(memberName, StringComparison.Ordinal) is { Writable: true } member
            ? member.PropertyType
            : null;
}
