using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

public static partial class Assets
{
    private static readonly Dictionary<string, SceneObject> EFFECTS = [];

    /// <summary>
    /// A new dormant tree of an effect: sprites moved by an <see cref="Animator"/> on its root, particle systems and
    /// rigs. Its parts take the sorting orders from the given one up. A missing effect shows nothing for half a second.
    /// </summary>
    public static SceneObject Effect(string name, int sortingLayer = 0, int sortingOrder = 0)
    {
        if (!EFFECTS.TryGetValue(name, out var template))
        {
            string? text = EffectText(name);
            if (text is null)
                NoteMissing("effect", name);
            EFFECTS[name] = template = new EffectReader(Sprite, Skeleton).Read(name, JObject.Parse(text ?? "{}"));
        }

        var effect = TreeCopier.Copy(template);
        foreach (var part in effect.GetAllInChildren<Renderer>(includeInactive: true))
            (part.sortingLayer, part.sortingOrder) = (sortingLayer, sortingOrder + part.sortingOrder);
        return effect;
    }
}
