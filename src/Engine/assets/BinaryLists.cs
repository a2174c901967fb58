/*
 * Writes a list as a 32-bit count and then its items, and a struct as its bare bytes; nothing in
 * the file marks types or fields, so reads must mirror the writes exactly.
 */
using System.Runtime.InteropServices;

namespace Thornwhirl.Engine;

/// <summary>The building blocks of baked files: counted lists and plain structs.</summary>
internal static class BinaryLists
{
    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        var items = new T[reader.ReadInt32()];
        for (int i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    /// <summary>
    /// The bytes follow T's layout in memory, so reordering or retyping its fields makes files
    /// already baked read wrongly.
    /// </summary>
    public static void WriteStruct<T>(this BinaryWriter writer, T value)
        where T : unmanaged => writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public static T ReadStruct<T>(this BinaryReader reader)
        where T : unmanaged
    {
        T value = default;
        reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }
}
