using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>Writes pictures with settings that favour the speed of the build over the size of the file.</summary>
public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2)))
            throw new IOException($"Could not write {path}");
    }
}
