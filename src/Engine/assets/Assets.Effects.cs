using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

public static partial class Assets
{
    private static readonly Dictionary<string, (SceneObject template, List<Sprite> sprites)> EFFECTS = [];

    /// <summary>
    /// A new dormant tree of an effect: sprites moved by an <see cref="Animator"/> on its root, particle systems and
    /// rigs. Its parts take the sorting orders from the given one up. A missing effect shows nothing for half a second.
    /// </summary>
    public static SceneObject Effect(string name, int sortingLayer = 0, int sortingOrder = 0)
    {
        if (!EFFECTS.TryGetValue(name, out var known))
            EFFECTS[name] = known = ReadEffect(name);
        known.sprites.ForEach(PageLoader.Expect);

        var effect = TreeCopier.Copy(known.template);
        foreach (var part in effect.GetAllInChildren<Renderer>(includeInactive: true))
            (part.sortingLayer, part.sortingOrder) = (sortingLayer, sortingOrder + part.sortingOrder);
        return effect;
    }

    private static (SceneObject, List<Sprite>) ReadEffect(string name)
    {
        string? text = EffectText(name);
        if (text is null)
            NoteMissing("effect", name);

        List<Sprite> sprites = [];
        return (new EffectReader(NoteSprite, Skeleton).Read(name, JObject.Parse(text ?? "{}")), sprites);

        Sprite NoteSprite(string spriteName)
        {
            sprites.Add(Sprite(spriteName));
            return sprites[^1];
        }
    }
}
