using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Engine;

/// <summary>The words in which templates are written: nested expressions whose shape shows the tree.</summary>
public static class Templates
{
    /// <summary>A dormant object: none of its hooks runs until it is put into the scene. Its copies are alive.</summary>
    public static SceneObject Node(string name) => new(name, inScene: false);

    /// <summary>Copies the component's object and returns the copy's counterpart of the component.</summary>
    public static T Copy<T>(this T template, SceneObject? parent = null)
        where T : Component => template.sceneObject.Copy(parent).Require<T>();

    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.localPosition = new Vector2(x, y);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float x, float? y = null)
    {
        node.localScale = new Vector2(x, y ?? x);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.localRotation = degrees;
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.name = name;
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.tag = tag;
        return node;
    }

    /// <summary>Puts the node on a layer, along with those of its descendants that have no layer of their own.</summary>
    public static SceneObject OnLayer(this SceneObject node, int layer)
    {
        node.layer = layer;
        foreach (var child in node.children)
            if (child.layer == 0)
                child.OnLayer(layer);
        return node;
    }

    /// <summary>A shelf whose children come and go in any order; see <see cref="SceneObject.hasUnorderedChildren"/>.</summary>
    public static SceneObject Unordered(this SceneObject node)
    {
        node.hasUnorderedChildren = true;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject With(this SceneObject node, Component component) =>
        node.With<Component>(component, out _);

    public static SceneObject With<T>(this SceneObject node, T component, out T reference)
        where T : Component?
    {
        node.Add<Component>(component!);
        reference = component;
        return node;
    }

    /// <summary>Hands out the node itself.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject reference) => reference = node;

    /// <summary>Hands out the first component of a type in the node's tree.</summary>
    public static SceneObject As<T>(this SceneObject node, [NotNull] out T? reference)
        where T : Component
    {
        reference = node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    /// <summary>Adds children; those without a layer of their own take the node's.</summary>
    public static SceneObject Children(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            if (child.layer == 0 && node.layer != 0)
                child.OnLayer(node.layer);
            child.SetParent(node, keepWorldPlacement: false);
        }
        return node;
    }
}
