namespace Thornwhirl.Game;

/// <summary>Fills a list with copies of a row template that lies hidden in it.</summary>
public static class RowTemplates
{
    /// <summary>Replaces the template's siblings by one shown row for each item.</summary>
    public static void Rebuild<TItem>(
        this SceneObject template,
        IEnumerable<TItem> items,
        Action<SceneObject, TItem> fill
    )
    {
        template.ClearRows();
        foreach (var item in items)
            fill(template.AddRow(), item);
    }

    /// <inheritdoc cref="Rebuild{TItem}"/>
    public static void Rebuild<TRow, TItem>(this TRow template, IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : Component => template.sceneObject.Rebuild(items, (row, item) => fill(row.Require<TRow>(), item));

    /// <summary>Replaces a bar's tabs: the selected one is a copy of the active template, the others of the inactive.</summary>
    public static void RebuildTabs<TTab>(
        this SceneObject activeTemplate,
        SceneObject inactiveTemplate,
        IEnumerable<TTab> tabs,
        TTab selected,
        Action<SceneObject, TTab> fill
    )
    {
        activeTemplate.ClearRows(inactiveTemplate);
        foreach (var tab in tabs)
            fill((Equals(tab, selected) ? activeTemplate : inactiveTemplate).AddRow(), tab);
    }

    /// <summary>Detaches and destroys the template's siblings, except any further templates that are named.</summary>
    public static void ClearRows(this SceneObject template, params ReadOnlySpan<SceneObject> otherTemplates)
    {
        foreach (var row in template.parent!.children.ToArray())
        {
            if (row == template || otherTemplates.Contains(row))
                continue;

            row.Destroy();
            row.SetParent(null, keepWorldPlacement: false);
        }
    }

    /// <summary>Puts a shown copy of the template at the end of its list.</summary>
    public static SceneObject AddRow(this SceneObject template, string? name = null)
    {
        var row = template.Copy(template.parent);
        row.name = name ?? row.name;
        row.SetActive(true);
        return row;
    }

    /// <inheritdoc cref="AddRow(SceneObject, string?)"/>
    public static TRow AddRow<TRow>(this TRow template, string? name = null)
        where TRow : Component => template.sceneObject.AddRow(name).Require<TRow>();
}
