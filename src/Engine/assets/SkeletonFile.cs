/*
 * Saves a rig's bones, slots, part names, animations and skins in that order and reads them back
 * the same way. The file holds no field names or version, so each Write and the read that answers
 * it must change together, and rigs must then be baked again. Sprites are stored only as indices
 * into the atlas beside the rig, which Read loads first to resolve them. The rig's name is not
 * stored either; the caller of Read supplies it.
 */
namespace Thornwhirl.Engine;

/// <summary>A baked rig. Its parts are in the atlas of the same name.</summary>
public static class SkeletonFile
{
    public const string EXTENSION = ".rig";

    /// <param name="skins">For each skin and part, the index of its sprite in the atlas, or -1.</param>
    public static void Write(string path, SkeletonData data, IReadOnlyList<(string name, int[] sprites)> skins)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.WriteList(data.bones, bone => Write(writer, bone));
        writer.WriteList(data.slots, slot => Write(writer, slot));
        writer.WriteList(data.partNames, writer.Write);
        writer.WriteList(data.animations, clip => Write(writer, clip));
        // Skins are taken from the argument, not from data.skins, since the file needs atlas
        // indices and not sprites.
        writer.WriteList(skins, skin => writer.Named(skin.name).WriteList(skin.sprites, writer.Write));
    }

    public static SkeletonData Read(string path, string name)
    {
        var sprites = AtlasFile.Read(Path.ChangeExtension(path, AtlasFile.EXTENSION));
        using var reader = new BinaryReader(File.OpenRead(path));
        return new SkeletonData(
            name,
            reader.ReadList(() => new BoneData(reader.ReadString(), reader.ReadInt32(), reader.ReadStruct<Vector2>())),
            reader.ReadList(() => ReadSlot(reader)),
            reader.ReadList(reader.ReadString),
            reader.ReadList(() => ReadClip(reader))
        )
        {
            // An index outside the atlas, such as -1, gives null, which leaves the part without a
            // picture in that skin. Two skins of the same name make ToDictionary throw.
            skins = reader
                .ReadList(() =>
                    (reader.ReadString(), reader.ReadList(() => sprites.ElementAtOrDefault(reader.ReadInt32())))
                )
                .ToDictionary(),
        };
    }

    /// <summary>
    /// Returns the writer, so that a name and the value after it can be written in one chain.
    /// </summary>
    private static BinaryWriter Named(this BinaryWriter writer, string name)
    {
        writer.Write(name);
        return writer;
    }

    private static void Write(BinaryWriter writer, BoneData bone)
    {
        writer.Named(bone.name).Write(bone.parent);
        writer.WriteStruct(bone.pivot);
    }

    /// <summary>
    /// The type of each field picks the overload of Write, and so the number of bytes: bone and
    /// part must stay 32-bit integers to match ReadSlot.
    /// </summary>
    private static void Write(BinaryWriter writer, SlotData slot)
    {
        writer.Named(slot.name).Write(slot.bone);
        writer.Write(slot.part);
        writer.WriteStruct(slot.color);
        writer.Write(slot.isAdditive);
    }

    private static SlotData ReadSlot(BinaryReader reader) =>
        new(
            reader.ReadString(),
            reader.ReadInt32(),
            reader.ReadInt32(),
            reader.ReadStruct<Color>(),
            reader.ReadBoolean()
        );

    private static void Write(BinaryWriter writer, SkeletonClip clip)
    {
        writer.Named(clip.name).Write(clip.duration);
        writer.WriteList(clip.tracks, track => Write(writer, track));
    }

    private static SkeletonClip ReadClip(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadSingle(), reader.ReadList(() => ReadTrack(reader)));

    /// <summary>
    /// The curve is flattened into the track: its keys as a counted list, then its cycle flag,
    /// delay and repeats, the order in which ReadTrack passes them to the constructor.
    /// </summary>
    private static void Write(BinaryWriter writer, SkeletonTrack track)
    {
        writer.WriteStruct(track.channel);
        writer.Write(track.target);
        writer.WriteList(track.curve.keys, writer.WriteStruct);
        writer.Write(track.curve.isCycle);
        writer.Write(track.curve.delay);
        writer.Write(track.curve.repeats);
    }

    private static SkeletonTrack ReadTrack(BinaryReader reader) =>
        new(
            reader.ReadStruct<Channel>(),
            reader.ReadInt32(),
            new Curve(
                reader.ReadList(reader.ReadStruct<CurveKey>),
                reader.ReadBoolean(),
                reader.ReadSingle(),
                reader.ReadInt32()
            )
        );
}
