using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Workbench;

/// <summary>A private copy of the baked tables, as JSON and as rows.</summary>
public sealed class TableSet
{
    private readonly Dictionary<Type, JObject?> _json = rowClasses.ToDictionary(type => type, ReadBaked);
    private readonly Dictionary<Type, object> _rows = [];

    /// <summary>The row class of every table that the game loads.</summary>
    public static IEnumerable<Type> rowClasses =>
        typeof(ConfigManager)
            .GetProperties()
            .Select(property => property.PropertyType)
            .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ModelSet<>))
            .Select(type => type.GenericTypeArguments[0])
            .Prepend(typeof(ConfigSetting));

    public static string NameOf(Type rowClass) => rowClass.GetCustomAttribute<ConfigModelAttribute>()!.sourceFile;

    public static string FileOf(Type rowClass) => $"content/tables/{NameOf(rowClass)}.json";

    public static Fault FaultIn<T>(string reason) => new(FileOf(typeof(T)), reason);

    public static Fault FaultIn(ModelBase row, string reason) => new(FileOf(row.GetType()), $"row {row.id}: {reason}");

    /// <summary>Null for a table that was not baked. Changes show in the rows that have not been asked for yet.</summary>
    public JObject? Json(Type rowClass) => _json[rowClass];

    public ModelSet<T> Table<T>()
        where T : ModelBase
    {
        if (!_rows.TryGetValue(typeof(T), out var table))
            _rows[typeof(T)] = table = new ModelSet<T>(_json[typeof(T)]?.ToString() ?? "{}");
        return (ModelSet<T>)table;
    }

    public ICollection<T> Rows<T>()
        where T : ModelBase => Table<T>().Values;

    public IEnumerable<ConfigCollectible> Collectibles() => [.. Rows<ConfigSkin>(), .. Rows<ConfigMount>()];

    public IEnumerable<ConfigAbilityOwner> AbilityOwners() => [.. Rows<ConfigPlayerCharacter>(), .. Collectibles()];

    private static JObject? ReadBaked(Type rowClass) =>
        Assets.Text(ConfigManager.TABLE_FOLDER + NameOf(rowClass)) is { } asset
            ? JObject.Parse(StringHelper.DecryptWithAES256(asset.text))
            : null;
}
