namespace Thornwhirl.Game;

/// <summary>Last touches to a widget in a layout.</summary>
public static class Finishes
{
    /// <summary>Makes any node a button. An action that names a component of the same tree follows copies of the tree.</summary>
    public static SceneObject OnClick(this SceneObject node, Action? action = null)
    {
        node.GetOrAdd<Button>().binding = action;
        return node;
    }

    /// <summary>Makes the node a button that never changes its look.</summary>
    public static SceneObject Still(this SceneObject node)
    {
        node.GetOrAdd<Button>().isStill = true;
        return node;
    }

    /// <summary>Makes a button the greyed face that stands in for one that cannot be used.</summary>
    public static SceneObject Disabled(this SceneObject node)
    {
        node.Require<Button>().interactable = false;
        return node;
    }

    public static SceneObject Tinted(this SceneObject node, Color color)
    {
        node.Require<Graphic>().color = color;
        return node;
    }

    public static SceneObject Aligned(this SceneObject node, TextAnchor alignment)
    {
        node.Require<Text>().alignment = alignment;
        return node;
    }

    public static SceneObject AlignLeft(this SceneObject node) => node.Aligned(TextAnchor.MiddleLeft);

    public static SceneObject AlignRight(this SceneObject node) => node.Aligned(TextAnchor.MiddleRight);

    /// <summary>For a label that shows what a player typed: one line in which tags are not obeyed.</summary>
    public static SceneObject Plain(this SceneObject node)
    {
        var label = node.Require<Text>();
        label.richText = label.wraps = false;
        return node;
    }

    public static SceneObject Masked(this SceneObject node) => node.With(new Mask());

    /// <summary>Hands out a component of the descendant at a path, such as a button's "Text".</summary>
    public static SceneObject As<T>(this SceneObject node, string path, out T reference)
        where T : Component
    {
        reference = node.Child(path).Require<T>();
        return node;
    }

    /// <summary>Changes the descendant at a path: <c>.Part("Text", text => text.Named("Price"))</c>.</summary>
    public static SceneObject Part(this SceneObject node, string path, Action<SceneObject> change)
    {
        change(node.Child(path));
        return node;
    }
}
