namespace Thornwhirl.Engine;

/// <summary>One posable figure made from a <see cref="SkeletonData"/>.</summary>
public sealed class Skeleton
{
    private Sprite?[]? _skin;

    public Skeleton(SkeletonData data)
    {
        this.data = data;
        bones = new Bone[data.bones.Length];
        foreach (var (i, bone) in data.bones.Index())
            bones[i] = new Bone(bone, bone.parent == BoneData.NO_PARENT ? null : bones[bone.parent]);
        slots = [.. data.slots.Select(slot => new Slot(slot, bones[slot.bone], data.partNames))];
        _skin = data.skins.GetValueOrDefault(skinName);
    }

    public SkeletonData data { get; }
    public Bone[] bones { get; }
    public Slot[] slots { get; }
    public string skinName { get; private set; } = SkeletonData.DEFAULT_SKIN;

    /// <summary>What the present pose covers, in the skeleton's own space.</summary>
    public Rect bounds
    {
        get
        {
            Rect? all = null;
            foreach (var slot in slots)
                if (SpriteOf(slot)?.bounds.Transform(slot.bone.matrix) is { } area)
                    all = all?.Union(area) ?? area;
            return all ?? default;
        }
    }

    public Bone? FindBone(string name)
    {
        foreach (var bone in bones)
            if (bone.name == name)
                return bone;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var slot in slots)
            if (slot.name == name)
                return slot;
        return null;
    }

    /// <summary>
    /// Changes the costume, and asks for the pages of any but the default. No name means the default; an unknown one is
    /// listed as missing and changes nothing.
    /// </summary>
    public void SetSkin(string? name)
    {
        name = string.IsNullOrEmpty(name) ? SkeletonData.DEFAULT_SKIN : name;
        if (data.skins.TryGetValue(name, out var skin))
        {
            (skinName, _skin) = (name, skin);
            // Those of the default were asked for with the rig.
            if (name != SkeletonData.DEFAULT_SKIN)
                foreach (var part in skin)
                    PageLoader.Expect(part);
        }
        else if (!data.isPlaceholder)
            Assets.NoteMissing("skin", $"{data.name}: {name}");
    }

    /// <summary>Returns to the rest pose and takes the game's tints off the slots.</summary>
    public void SetToSetupPose()
    {
        Rest();
        foreach (var slot in slots)
            slot.color = Color.WHITE;
    }

    /// <summary>Works out where the bones' poses have put them.</summary>
    public void UpdateMatrices()
    {
        foreach (var bone in bones)
            bone.UpdateMatrix();
    }

    /// <summary>
    /// Draws the figure with its origin placed by a matrix. One that is partly faded by the tint or the painter fades
    /// as one picture: its parts are not seen through each other.
    /// </summary>
    public void Draw(Painter painter, in Matrix3x2 localToWorld, Color tint, SpriteEffect? effect = null)
    {
        bool isLayered = painter.IsFading(tint.a) && HasSeveralParts();
        if (isLayered)
        {
            painter.SetTransform(localToWorld);
            painter.BeginLayer(tint.a, bounds);
            tint = tint.WithAlpha(1);
        }
        foreach (var slot in slots)
        {
            if (SpriteOf(slot) is not { } sprite)
                continue;

            painter.SetTransform(slot.bone.matrix * localToWorld);
            painter.DrawSprite(sprite, new Brush(slot.drawnColor * tint, slot.data.isAdditive, effect));
        }
        if (isLayered)
            painter.EndLayer();
    }

    internal void Rest()
    {
        foreach (var bone in bones)
            bone.pose = BonePose.REST;
        foreach (var slot in slots)
            (slot.part, slot.keyedColor) = (slot.data.part, slot.data.color);
    }

    private bool HasSeveralParts()
    {
        int shown = 0;
        foreach (var slot in slots)
            if (SpriteOf(slot) is not null && slot.drawnColor.a > 0 && ++shown > 1)
                return true;
        return false;
    }

    private Sprite? SpriteOf(Slot slot) => slot.part == SlotData.NO_PART ? null : _skin?[slot.part];
}
