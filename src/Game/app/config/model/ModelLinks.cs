/*
 * Scans the public properties of a row class and keeps those carrying a ConfigLinkAttribute in
 * three views: a list, a map by linked class and a map by field name. The constructor is private,
 * so callers come through Of, which builds the entry on the first request for a class and hands
 * out the cached one afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Thornwhirl.Game;

/// <summary>The link properties of one row class. Found once by reflection and shared by all its rows.</summary>
public sealed class ModelLinks
{
    private static readonly ConcurrentDictionary<Type, ModelLinks> _byRowClass = new();

    private readonly List<(PropertyInfo property, ConfigLinkAttribute link)> _all = [];
    private readonly Dictionary<Type, PropertyInfo> _byType = [];
    private readonly Dictionary<string, PropertyInfo> _byFieldName = [];

    private ModelLinks(Type rowClass)
    {
        foreach (var property in rowClass.GetProperties())
        {
            if (property.GetCustomAttribute<ConfigLinkAttribute>() is not { } link)
                continue;
            _all.Add((property, link));
            // When two properties link to the same class, the later one stays here, while the list
            // holds both.
            _byType[link.modelType] = property;
            if (!string.IsNullOrEmpty(link.fieldName))
                _byFieldName[link.fieldName] = property;
        }
    }

    public static ModelLinks none { get; } = new(typeof(object));

    public IReadOnlyList<(PropertyInfo property, ConfigLinkAttribute link)> all => _all;
    public IReadOnlyDictionary<Type, PropertyInfo> byType => _byType;
    public IReadOnlyDictionary<string, PropertyInfo> byFieldName => _byFieldName;

    public static ModelLinks Of(Type rowClass) => _byRowClass.GetOrAdd(rowClass, type => new ModelLinks(type));
}
