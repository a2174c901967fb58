/*
 * Copies a tree of scene objects in two passes. The first builds bare objects and a new twin for
 * each component, recording which copy belongs to which source; the second fills the twins' fields
 * by reflection. Values on the way are mapped: a reference into the tree becomes its copy, while
 * arrays, lists, delegates and owned objects are rebuilt around mapped contents. A copier serves
 * one copy, but what is learned about types is cached statically.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornwhirl.Engine;

/// <summary>Makes the dormant copy of a tree, by the rules told at <see cref="TemplatedAttribute"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> COPIED_FIELDS = [];
    private static readonly Dictionary<Type, bool> IS_OWNED = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(source, null);
        // Fields wait until the whole shape exists: a component may refer to one further along the
        // tree, which would not be found yet and would stay the original.
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copies[component]);
        return copy;
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = source.CopyBare(parent);
        _copies[source] = copy;
        foreach (var component in source.components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.enabled = component.enabled;
            _copies[component] = copy.Add(twin);
            _components.Add(component);
        }
        foreach (var child in source.children)
            if (!child.isDestroyed)
                CopyShape(child, copy);
        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        foreach (var field in CopiedFields(source.GetType()))
            field.SetValue(copy, Map(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The order matters: the lookup precedes IDestroyable, so an object that has a copy is
    /// replaced by it and others stay shared.
    /// </summary>
    private object? Map(object? value) =>
        value switch
        {
            null or ValueType or string or Asset => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            IDestroyable => value,
            Array array => MapArray(array),
            IList list => MapList(list),
            Delegate binding => Rebind(binding),
            _ when IsOwned(value.GetType()) => CopyOwned(value),
            _ => value,
        };

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (!array.GetType().GetElementType()!.IsValueType)
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Map(array.GetValue(i)), i);
        return copy;
    }

    private IList MapList(IList list)
    {
        // A read-only list would refuse Add, so source and copy share it.
        if (list.IsReadOnly)
            return list;

        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(Map(item));
        return copy;
    }

    private Delegate? Rebind(Delegate binding)
    {
        Delegate? result = null;
        foreach (var call in binding.GetInvocationList())
        {
            // A static method's null target maps to itself, which keeps the call as it is.
            var target = Map(call.Target);
            result = Delegate.Combine(
                result,
                target == call.Target ? call : call.Method.CreateDelegate(call.GetType(), target)
            );
        }
        return result;
    }

    /// <summary>
    /// Recorded before its fields are filled, so that a cycle ends at the lookup and two lambdas
    /// sharing a closure still share one.
    /// </summary>
    private object CopyOwned(object value) =>
        CopyFields(value, _copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!);

    // A lambda's captured variables are copied too, so that a binding such as `() => Buy(index)` follows the copy.
    private static bool IsOwned(Type type)
    {
        // A lambda without captures has a target with no instance fields, so it is not owned and
        // stays shared.
        if (!IS_OWNED.TryGetValue(type, out bool owned))
            IS_OWNED[type] = owned =
                type.IsDefined(typeof(TemplatedAttribute))
                || type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.GetFields(OWN_FIELDS).Length > 0;
        return owned;
    }

    private static FieldInfo[] CopiedFields(Type type)
    {
        if (COPIED_FIELDS.TryGetValue(type, out var fields))
            return fields;

        bool isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        var found = new List<FieldInfo>();
        // Reflection hides a base class's private fields from its subclasses, hence the walk
        // upwards, one level at a time.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            found.AddRange(level.GetFields(OWN_FIELDS).Where(field => isClosure || IsCopied(field)));
        return COPIED_FIELDS[type] = [.. found];
    }

    private static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        if (field.IsDefined(typeof(TransientAttribute)))
            return false;
        // Tested after the transient mark, which therefore wins, and before the rules below, which
        // it overrides.
        if (field.IsDefined(typeof(TemplatedAttribute)))
            return true;
        if (type.IsAssignableTo(typeof(Delegate)))
            return false;

        bool isList = type.IsAssignableTo(typeof(IList));
        // Dictionaries and sets stop here, as does a field declared as IList<T>, which is not an
        // IList.
        if (!isList && type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable)))
            return false;

        // A private Asset[] is judged as Asset and copied; a private List<int> is judged as int
        // and left out.
        var item = isList ? type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? type : type;
        return field.IsPublic || item.IsAssignableTo(typeof(IDestroyable)) || item.IsAssignableTo(typeof(Asset));
    }
}
