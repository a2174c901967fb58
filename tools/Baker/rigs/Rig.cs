using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>A rig's source compiled to the engine's skeleton: world pixels, y up, angles anticlockwise.</summary>
public sealed partial class Rig
{
    private const string ROOT_BONE = "root";
    private const string NO_PART = "-";

    private readonly List<BoneData> _bones = [new(ROOT_BONE, BoneData.NO_PARENT, Vector2.Zero)];
    private readonly List<SlotData> _slots = [];
    private readonly List<string> _parts = [];

    private Rig(string name, RigSource source)
    {
        this.source = source;
        foreach (var bone in source.bones.Keys)
            AddBone(bone, []);
        foreach (var (slot, text) in source.slots)
            _slots.Add(ContentFault.Guard(text, () => ReadSlot(slot, Parse.Words(text.AsText()))));
        SkeletonClip[] clips = [.. source.animations.Select(animation => ReadClip(animation.Key, animation.Value))];
        data = new(name, [.. _bones], [.. _slots], _parts, clips);
    }

    public RigSource source { get; }

    /// <summary>The skeleton without its skins.</summary>
    public SkeletonData data { get; }

    /// <summary>Loads a rig by its folder under "rigs", such as "Hero/SnowWhite".</summary>
    public static Rig Load(Sources sources, string name) => new(name, new RigSource(sources, name));

    public Look Look(string skin) => source.Look(skin);

    /// <summary>The skeleton at a moment (0 to 1) of an animation, or at rest, with some tracks replaced.</summary>
    public Skeleton Pose(string? animation, float time, IEnumerable<(string track, string keys)>? changes = null)
    {
        var skeleton = new Skeleton(data);
        if (animation != null)
        {
            var clip = data.FindAnimation(animation);
            (clip ?? throw new FormatException($"{data.name} has no animation \"{animation}\"")).Apply(skeleton, time);
        }
        foreach (var (track, keys) in changes ?? [])
            ReadTrack(track, KeyText.Read(keys), isCycle: false).Apply(skeleton, time);
        skeleton.UpdateMatrices();
        return skeleton;
    }

    /// <summary>Takes a slot's part from the drawing to where it is posed, in world pixels with y down.</summary>
    public Matrix3x2 Placement(Slot slot) => Placement(slot.bone.matrix);

    public Matrix3x2 Placement(Matrix3x2 pose) =>
        Matrix3x2.CreateScale(source.scale, -source.scale) * pose * Matrix3x2.CreateScale(1, -1);

    private Vector2 ToWorld(float x, float y) => new Vector2(x, -y) * source.scale;

    /// <summary>Adds a bone after its parents, and returns its index.</summary>
    private int AddBone(string name, string[] descendants)
    {
        if (_bones.FindIndex(bone => bone.name == name) is >= 0 and var index)
            return index;
        if (!source.bones.TryGetValue(name, out var text))
            throw new FormatException($"there is no bone \"{name}\"");
        if (descendants.Contains(name))
            throw new FormatException($"the bone \"{name}\" hangs from itself");
        _bones.Add(ContentFault.Guard(text, () => ReadBone(name, text, descendants)));
        return _bones.Count - 1;
    }

    private BoneData ReadBone(string name, JToken text, string[] descendants)
    {
        if (Parse.Words(text.AsText()) is not [var parent, _, ..] words)
            throw new FormatException("a bone is \"parent x,y\"");
        var pivot = Parse.Numbers(string.Join(' ', words[1..]), 2);
        return new(name, AddBone(parent, [.. descendants, name]), ToWorld(pivot[0], pivot[1]));
    }

    private SlotData ReadSlot(string name, string[] words)
    {
        if (words.Length == 0)
            throw new FormatException("a slot is \"bone [part] [#colour] [additive]\"");
        var (part, color, additive) = (source.partNames.Contains(name) ? name : NO_PART, Vector3.One, false);
        foreach (var word in words[1..].Where(word => !word.Contains(':')))
        {
            if (word == "additive")
                additive = true;
            else if (word.StartsWith('#'))
                color = ReadColor(word);
            else
                part = word;
        }
        return new(name, AddBone(words[0], []), PartIndex(part), new(color.X, color.Y, color.Z), additive);
    }

    /// <summary>Numbers parts as they are first used, so that those which nothing shows are not baked.</summary>
    private int PartIndex(string name)
    {
        if (name == NO_PART)
            return SlotData.NO_PART;
        if (!source.partNames.Contains(name))
            throw new FormatException($"no skin draws a part \"{name}\"");
        if (!_parts.Contains(name))
            _parts.Add(name);
        return _parts.IndexOf(name);
    }

    private static Vector3 ReadColor(string text)
    {
        var color = Parse.Color(text);
        return new Vector3(color.Red, color.Green, color.Blue) / byte.MaxValue;
    }
}
