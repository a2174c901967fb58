/*
 * Walks an effect's JSON depth first, making a scene node for each part and gathering the animated
 * properties of them all into one clip. Read sets up the clip, ReadParts and ReadPart call each
 * other down the tree, and ReadRenderer picks what a part shows. The clip and the drawing order
 * are fields reset by each Read, so one reader must not run two reads at once.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

/// <summary>Builds the dormant tree of an effect from its JSON, which docs/content.md describes.</summary>
public sealed class EffectReader(Func<string, Sprite> findSprite, Func<string, SkeletonData> findRig)
{
    private const float DEFAULT_LENGTH = 0.5f;

    private AnimatorClip _clip = null!;
    private int _order;

    /// <exception cref="EffectFormatException">A member is unknown or cannot be read.</exception>
    public SceneObject Read(string name, JObject source)
    {
        var members = new EffectMembers(source);
        // The clip has to exist before the parts are read, because they add tracks to it and
        // particle systems take their default times and looping from it.
        _clip = new AnimatorClip(members.Number("length", DEFAULT_LENGTH), members.Flag("loop"));
        _order = 0;

        var root = Templates.Node(name).Children(ReadParts(members, ""));
        members.RefuseUnread();
        // The animator sits on the root because track paths start there. A root without children
        // gets one even if the clip has no tracks.
        return _clip.tracks.Count > 0 || root.childCount == 0 ? root.With(new Animator { clip = _clip }) : root;
    }

    private List<SceneObject> ReadParts(EffectMembers owner, string ownerPath) =>
        [.. owner.Objects("parts").Select(part => ReadPart(part.name, ownerPath + part.name, part.members))];

    private SceneObject ReadPart(string name, string path, EffectMembers members)
    {
        var node = Templates.Node(name).Turned(members.Number("turn", 0));
        node.localPosition = members.Pair("at", 0);
        node.localScale = members.Pair("size", 1);
        // Numbers are handed out in reading order, parent before children, so later parts sort
        // higher. A part without a renderer uses up none.
        if (ReadRenderer(members) is { } renderer)
            node.Add(renderer).sortingOrder = _order++;
        // Members named after an animated property become tracks under the part's full path, such
        // as "Star/Glow" for a Glow inside Star.
        members.ForEachText(AnimatorTrack.IsProperty, (property, keys) => _clip.Key(path, property, keys));
        node.Children(ReadParts(members, path + "/"));
        // This comes last, once the renderer, the tracks and the nested parts have claimed their
        // members. Members that only a renderer reads, such as "tint", are therefore refused on a
        // part without one.
        members.RefuseUnread();
        return node;
    }

    /// <summary>
    /// The first kind found wins, and the later ones are then never asked for, so a part with both
    /// "particles" and "sprite" is refused by RefuseUnread. Null means a plain node, which can
    /// still group and move other parts.
    /// </summary>
    private Renderer? ReadRenderer(EffectMembers members)
    {
        if (members.Words("particles") is { Length: > 0 } sprites)
            return ReadParticles(sprites, members);
        // A rig written "foe/bat" is looked up as "foe/Skeleton/bat_SkeletonData".
        if (members.Words("rig") is [var rig])
            return new SkeletonAnimation { skeletonData = findRig($"{rig.Replace("/", "/Skeleton/")}_SkeletonData") };
        if (members.Words("sprite") is not [var sprite])
            return null;

        return new SpriteRenderer
        {
            sprite = findSprite(sprite),
            color = members.Colors("tint")[0],
            isAdditive = members.Flag("additive"),
        };
    }

    private ParticleSystem ReadParticles(string[] sprites, EffectMembers members)
    {
        // A fresh style supplies the defaults, so that they are stated only in ParticleStyle.
        var usual = new ParticleStyle();
        return new ParticleSystem
        {
            duration = members.Number("duration", _clip.length),
            loop = _clip.loops,
            prewarm = members.Flag("prewarm"),
            worldSpace = members.Flag("world"),
            emissionRate = members.Range("rate", 0),
            startLifetime = members.Range("life", _clip.length),
            box = members.Pair("box", 0),
            velocityX = members.Range("windX", 0),
            velocityY = members.Range("windY", 0),
            style = new ParticleStyle
            {
                sprites = [.. sprites.Select(findSprite)],
                burst = (int)members.Number("burst", 0),
                delay = members.Number("delay", 0),
                radius = members.Range("radius", 0),
                direction = members.Range("direction", usual.direction),
                speed = members.Range("speed", 0),
                width = members.Range("width", usual.width),
                rotation = members.Range("angle", 0),
                spin = members.Range("spin", 0),
                facesMotion = members.Flag("aimed"),
                gravity = members.Number("gravity", 0),
                drag = members.Number("drag", 0),
                sway = members.Number("sway", 0),
                colors = members.Colors("tint"),
                growth = members.Numbers("grow") ?? usual.growth,
                fade = members.Numbers("fade") ?? usual.fade,
                isAdditive = members.Flag("additive"),
            },
        };
    }
}
