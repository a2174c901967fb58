using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>A drawn sprite on its way to an atlas. The pivot is in the drawing's coordinates.</summary>
/// <param name="border">The unstretched left, top, right and bottom.</param>
public sealed record Cutout(string name, Raster raster, SKPoint pivot, Vector4 border = default);
