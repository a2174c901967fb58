/*
 * Turns element attributes and lists of numbers into SVG path strings. Limb and Sliver both build
 * a spine of points whose Z is a half-width, and Banks turns it into two sides that together run
 * round the outline. Blob instead samples points along a closed path and joins them with bulging
 * curves. Faulty input throws a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>Turns the shapes of the shorthand into SVG path data.</summary>
public static class Outlines
{
    private const int STEPS_PER_JOINT = 10;
    private const int SLIVER_STEPS = 32;

    /// <summary>The shape given by an element's <c>d</c>, <c>ellipse</c> or <c>rect</c>.</summary>
    public static string Shape(XElement element)
    {
        // With three numbers the last one is also the horizontal radius, so the result is a
        // circle.
        if (element.Numbers("ellipse", 3, 4) is { } ellipse)
            return Ellipse(ellipse[0], ellipse[1], ellipse[2], ellipse[^1]);
        if (element.Numbers("rect", 4, 5) is { } rect)
            return RoundedRect(rect[0], rect[1], rect[2], rect[3], rect.ElementAtOrDefault(4));
        var data = element.Required("d");
        // Parsed only to reject faulty data early; the text itself is returned unchanged.
        Read(data).Dispose();
        return data;
    }

    public static SKPath Read(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"faulty path data \"{data}\"");

    /// <summary>A smooth tube through joints given as x, y and radius, with round ends.</summary>
    public static string Limb(float[] numbers)
    {
        if (numbers.Length < 6 || numbers.Length % 3 != 0)
            throw new FormatException("a limb needs two or more joints, each x,y,radius");
        Vector3[] joints = [.. numbers.Chunk(3).Select(joint => new Vector3(joint))];
        // Both ends are included, so three joints give 2 * 10 + 1 = 21 points.
        Vector3[] spine =
        [
            .. Enumerable.Range(0, (joints.Length - 1) * STEPS_PER_JOINT + 1).Select(step => Along(joints, step)),
        ];
        var (left, right) = Banks(spine);
        var (first, last) = (spine[0].Z, spine[^1].Z);
        // The path follows the left bank, rounds the last joint, returns along the right bank,
        // which is already reversed, and rounds the first. Sweep flag 0 makes both caps bulge away
        // from the limb.
        return $"M{Join(left)} A{last},{last} 0 0 0 {Join(right[..1])} L{Join(right)} "
            + $"A{first},{first} 0 0 0 {Join([left[0]])}Z";
    }

    /// <summary>A stroke along a path that comes to a point at its start, its end or both.</summary>
    public static string Sliver(string data, float width, string? taper)
    {
        // The pair is the stretch of the swell curve to use: 0 and 1 are points, 0.5 is the full
        // width. "start" therefore begins in a point and ends at its widest.
        var (from, to) = taper switch
        {
            null or "both" => (0f, 1f),
            "start" => (0f, 0.5f),
            "end" => (0.5f, 1f),
            _ => throw new FormatException("taper is \"start\", \"end\" or \"both\""),
        };
        using var path = Read(data);
        using var measure = new SKPathMeasure(path);
        List<string> strokes = [];
        // A new measure already stands on the first contour, so the work comes before NextContour.
        // Each contour gets its own tapered stroke.
        do
        {
            var spine = new Vector3[SLIVER_STEPS + 1];
            for (var step = 0; step <= SLIVER_STEPS; step++)
            {
                var share = (float)step / SLIVER_STEPS;
                var swell = float.Lerp(from, to, share);
                // Z is half the width, and swell * (1 - swell) peaks at 0.25, so a width of 4
                // gives at most 2 on either side.
                spine[step] = new(PointAt(measure, share), 2 * width * swell * (1 - swell));
            }
            var (left, right) = Banks(spine);
            strokes.Add($"M{Join([.. left, .. right])}Z");
        } while (measure.NextContour());
        return string.Concat(strokes);
    }

    /// <summary>A ring of scallops that bulge outward from a closed shape.</summary>
    public static string Blob(string data, float bump, float puff, int seed)
    {
        if (bump < 1)
            throw new FormatException("bump should be 1 or more");
        using var path = Read(data);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        // Rounding fits whole scallops to the length: 100 with a bump of 12 gives 8. At least
        // three are needed to enclose an area.
        var count = Math.Max(3, (int)MathF.Round(measure.Length / bump));
        var random = new Random(seed);
        var corners = new Vector2[count + 1];
        // Seed 0 spaces the corners evenly. Otherwise each moves forward by less than 0.45 of a
        // step, so they keep their order and the last stays short of the first lap's end.
        for (var i = 0; i < count; i++)
            corners[i] = PointAt(measure, (i + (seed == 0 ? 0 : random.NextSingle() * 0.45f)) / count);
        corners[count] = corners[0];

        var sides = corners.Zip(corners.Skip(1), (from, to) => (from, to)).ToList();
        // The sign of the shoelace sum tells which way the corners run, so the bulges point
        // outward for either direction of drawing.
        var outward = MathF.Sign(sides.Sum(side => side.from.X * side.to.Y - side.to.X * side.from.Y));
        var scallops = sides.Select(side =>
        {
            // The lift grows with the chord: at a puff of 0.3, a chord of 10 has handles 4 away
            // and bulges by 3.
            var chord = side.to - side.from;
            // A cubic reaches three quarters of the way to its handles.
            var lift = new Vector2(chord.Y, -chord.X) * (outward * puff / 0.75f);
            return $"C{Join([side.from + lift + chord * 0.08f, side.to + lift - chord * 0.08f, side.to])}";
        });
        return $"M{Join([corners[0]])}{string.Concat(scallops)}Z";
    }

    /// <summary>
    /// Two half arcs are needed because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx},{y} A{rx},{ry} 0 0 1 {x + rx},{y} A{rx},{ry} 0 0 1 {x - rx},{y}Z";

    private static string RoundedRect(float x, float y, float width, float height, float radius)
    {
        // The radius is capped at half the shorter side: a 20 by 10 box with radius 8 gets 5.
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, r > 0 ? $"A{r},{r} 0 0 1 " : "L");
        return $"M{x + r},{y} H{right - r} {arc}{right},{y + r} V{bottom - r} {arc}{right - r},{bottom} "
            + $"H{x + r} {arc}{x},{bottom - r} V{y + r} {arc}{x + r},{y}Z";
    }

    /// <summary>A Catmull-Rom spline through the joints.</summary>
    private static Vector3 Along(Vector3[] joints, int step)
    {
        // The cap lets the final step end the last segment: with three joints, step 20 gives i = 1
        // and t = 1 instead of running past the array.
        var i = Math.Min(step / STEPS_PER_JOINT, joints.Length - 2);
        var t = (float)step / STEPS_PER_JOINT - i;
        var (b, c) = (joints[i], joints[i + 1]);
        // An end joint lacks an outer neighbour, so one is made by mirroring the inner joint
        // through it.
        var a = i > 0 ? joints[i - 1] : 2 * b - c;
        var d = i + 2 < joints.Length ? joints[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The two sides of a spine whose Z is its radius: one going out, the other coming back.</summary>
    private static (Vector2[] left, Vector2[] right) Banks(Vector3[] spine)
    {
        var (left, right) = (new Vector2[spine.Length], new Vector2[spine.Length]);
        for (var i = 0; i < spine.Length; i++)
        {
            var heading = (spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]).AsVector2();
            // The floor avoids dividing by zero where neighbouring points coincide.
            var side = new Vector2(-heading.Y, heading.X) * (spine[i].Z / Math.Max(heading.Length(), 1e-6f));
            left[i] = spine[i].AsVector2() + side;
            // Filled from the back, so that left followed by right walks round the outline without
            // crossing.
            right[^(i + 1)] = spine[i].AsVector2() - side;
        }
        return (left, right);
    }

    private static Vector2 PointAt(SKPathMeasure measure, float share)
    {
        measure.GetPosition(measure.Length * share, out var point);
        return new(point.X, point.Y);
    }

    private static string Join(Vector2[] points) =>
        string.Join(' ', points.Select(point => $"{point.X:0.##},{point.Y:0.##}"));
}
