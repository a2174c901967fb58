/*
 * Stores a sheet's sprites as one binary list and rebuilds them with their textures. The list
 * holds the size of each page, then the entries, which name their page by index. Read makes a
 * texture from each size without opening its picture and hands it Decode for later, so the PNG
 * files must still be there after Read returns.
 */
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>The baked list of a sheet's or rig's sprites. Its pages are PNG files beside it.</summary>
public static class AtlasFile
{
    public const string EXTENSION = ".atlas";

    /// <summary>
    /// Swaps the extension for the page's number: page 0 of hero.atlas is hero.0.png.
    /// </summary>
    public static string PagePath(string atlasPath, int page) => Path.ChangeExtension(atlasPath, $".{page}.png");

    public static void Write(
        string path,
        IReadOnlyList<(int width, int height)> pages,
        IReadOnlyList<AtlasEntry> entries
    )
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.WriteList(pages, writer.WriteStruct);
        writer.WriteList(
            entries,
            entry =>
            {
                writer.Write(entry.name);
                writer.Write(entry.page);
                writer.WriteStruct(entry.source);
                writer.WriteStruct(entry.size);
                writer.WriteStruct(entry.pivot);
                writer.WriteStruct(entry.border);
            }
        );
    }

    /// <summary>Reads the sprites; a page is decoded only when one of its sprites is first drawn.</summary>
    public static Sprite[] Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var sizes = reader.ReadList(reader.ReadStruct<(int width, int height)>);
        Texture[] pages = [.. sizes.Select((size, page) => Page(PagePath(path, page), size.width, size.height))];
        // Arguments are evaluated from left to right, so their order must match that of the writes
        // in Write.
        return reader.ReadList(() =>
            new Sprite(
                reader.ReadString(),
                pages[reader.ReadInt32()],
                reader.ReadStruct<Rect>(),
                reader.ReadStruct<Vector2>(),
                reader.ReadStruct<Vector2>(),
                reader.ReadStruct<Border>()
            )
        );
    }

    private static Texture Page(string path, int width, int height) =>
        new(Path.GetFileName(path), width, height, () => Decode(path)) { isPage = true };

    private static SKImage Decode(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is no picture");
        // An immutable bitmap lets FromBitmap share the pixels instead of copying them; the image
        // keeps them alive once the bitmap is disposed.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
