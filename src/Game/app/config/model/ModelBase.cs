/*
 * Gives table rows an id and lets them follow links in both directions. Initialize fetches the
 * link maps for the row's runtime type, and FindProperty picks the property that holds a linked
 * id. Forward lookups read that property, while inverse lookups ask the other table which of its
 * rows point to this one. Both end in Follow, which turns an id into a row.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>A row of a table: it has an id, and can follow its links to other tables and theirs to it.</summary>
public class ModelBase
{
    /// <summary>
    /// Stays at none until Initialize runs, so forward links need that call first.
    /// </summary>
    private ModelLinks _links = ModelLinks.none;

    /// <summary>
    /// Kept out of the JSON that ToString writes, as is the map below.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyDictionary<Type, PropertyInfo> typeToPropertyMap => _links.byType;

    [JsonIgnore]
    public IReadOnlyDictionary<string, PropertyInfo> fieldNameToPropertyMap => _links.byFieldName;

    public int id { get; set; } = -1;

    public void Initialize() => _links = ModelLinks.Of(GetType());

    public PropertyInfo? FindProperty<T>(string? fieldName = null)
    {
        // An unknown name falls through to the lookup by type. That map holds one property per
        // type, so a row with two links to the same table needs the name to tell them apart.
        if (fieldName != null && fieldNameToPropertyMap.TryGetValue(fieldName, out var named))
            return named;
        var property = typeToPropertyMap.GetValueOrDefault(typeof(T));
        Debug.AssertFormat(property != null, "FindProperty<{0}>(\"{1}\") failed.", typeof(T).Name, fieldName);
        return property;
    }

    public T? GetLinkedModel<T>(string? fieldName = null)
        where T : ModelBase => FindProperty<T>(fieldName)?.GetValue(this) is int linkedId ? Follow<T>(linkedId) : null;

    /// <summary>
    /// Keeps the order and length of the ids, with null where no row is found.
    /// </summary>
    public T?[] GetLinkedModels<T>(string? fieldName = null)
        where T : ModelBase =>
        FindProperty<T>(fieldName)?.GetValue(this) is int[] linkedIds ? Array.ConvertAll(linkedIds, Follow<T>) : [];

    /// <summary>The rows of another table that link to this one, by ascending id.</summary>
    public T[] GetInverseLinkedModels<T>(string? fieldName = null)
        where T : ModelBase
    {
        if (Manager.config.Get<T>() is not { } table)
            return [];
        // Each entry pairs a linking row's id with the name of the linking field; without a
        // fieldName, links through any field count.
        return table
            .GetElementListForTargetModel(GetType(), id)
            .Where(entry => fieldName == null || entry.Value == fieldName)
            .Select(entry => Follow<T>(entry.Key))
            .OfType<T>()
            .ToArray();
    }

    /// <summary>The first of <see cref="GetInverseLinkedModels"/>, without allocating: stats ask every frame.</summary>
    public T? GetFirstInverseLinkedModel<T>()
        where T : ModelBase
    {
        var linking = Manager.config.Get<T>()?.dict.FindLinksTo(GetType(), id);
        // When linking is null the comparison is false, so the loop is skipped and the result is
        // null.
        for (int i = 0; i < linking?.Count; i++)
        {
            // An id whose row is missing is passed over in favour of the next.
            if (Follow<T>(linking.GetKeyAtIndex(i)) is { } row)
                return row;
        }
        return null;
    }

    public override string ToString() => JsonConvert.SerializeObject(this, JsonSetting.defaultSettings);

    /// <summary>
    /// A negative id, such as the default -1, means no link and skips the table; 0 is looked up
    /// like any other.
    /// </summary>
    private static T? Follow<T>(int linkedId)
        where T : ModelBase => linkedId < 0 ? null : Manager.config.Get<T>(linkedId);
}
