/*
 * Turns a rig into labelled cells of a contact sheet. Add chooses between one pose per skin, a
 * single pose and a row of frames per animation; AddPose and AddAnimations both get a box and a
 * drawing callback from Frame, then settle the zoom. An optional rider is loaded once, posed at
 * the same time as the rig and moved so that the two seat bones meet.
 */
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Adds a rig's poses to a contact sheet.</summary>
public sealed class RigPreview(ContactSheet sheet, PreviewOptions options, Sources sources, string name)
{
    private const string SEAT = "base";
    private const float LARGE_POSE_SIZE = 900;

    private readonly Rig _rig = Rig.Load(sources, name);
    private readonly (Puppet puppet, string? animation)? _rider = LoadRider(sources, options.rider);

    /// <param name="isAlone">Whether the sheet is this rig's alone, so that a single pose can fill it.</param>
    public void Add(bool isAlone)
    {
        var skin = options.skin ?? SkeletonData.DEFAULT_SKIN;
        if (options.allSkins)
        {
            foreach (var each in _rig.source.looks.Keys.Where(options.Wants))
                AddPose(each, each, fill: false);
        }
        else if (options.pose != null || _rig.data.animations.Length == 0)
            AddPose(name, skin, isAlone);
        else
            AddAnimations(new Puppet(_rig, skin));
    }

    private void AddPose(string label, string skin, bool fill)
    {
        // The option is a name with an optional time, so "walk:0.5" is halfway through walk and
        // "walk" is its start. "rest" becomes null, which applies no animation.
        var words = (options.pose ?? "rest").Split(':');
        var time = words.Length > 1 ? Parse.Number(words[1]) : 0;
        var (box, draw) = Frame(new Puppet(_rig, skin), words[0] == "rest" ? null : words[0], time);
        var zoom = options.zoom ?? (fill ? LARGE_POSE_SIZE / Math.Max(box.Width, box.Height) : 1.5f);
        sheet.Add($"{label} {box.Width:0}×{box.Height:0}", box, zoom, draw);
    }

    private void AddAnimations(Puppet puppet)
    {
        foreach (var clip in _rig.data.animations.Where(clip => options.Wants(clip.name)))
        {
            // A cycle's end looks like its start, so its last frame stops one step short: 4 frames
            // fall at 0, 0.25, 0.5 and 0.75. Otherwise the last frame lands on 1: 0, 0.33, 0.67
            // and 1. The minimum of 1 avoids dividing by zero for a single frame.
            var steps = clip.tracks.All(track => track.curve.isCycle)
                ? options.frames
                : Math.Max(1, options.frames - 1);
            var times = Enumerable.Range(0, options.frames).Select(frame => (float)frame / steps).ToList();
            var frames = times.ConvertAll(time => Frame(puppet, clip.name, time));
            // One box for the whole row keeps the zoom and the origin the same from frame to
            // frame.
            var box = frames.Select(frame => frame.box).Aggregate(SKRect.Union);
            var zoom = options.zoom ?? Math.Min(2, (ContactSheet.WIDTH / (float)options.frames - 12) / box.Width);
            sheet.NewRow();
            foreach (var (time, frame) in times.Zip(frames))
                sheet.Add(time == 0 ? $"{clip.name} {clip.duration}s" : $"{time:.##}", box, zoom, frame.draw);
        }
    }

    private (SKRect box, Action<SKCanvas> draw) Frame(Puppet puppet, string? animation, float time)
    {
        var pose = _rig.Pose(animation, time);
        var riderPose = _rider?.puppet.rig.Pose(_rider.Value.animation, time);
        // Seats are in world pixels with y up, hence the minus sign when the offset becomes a
        // canvas translation. Without a rider no seat is looked up, so the rig need not have that
        // bone.
        var seat = riderPose == null ? Vector2.Zero : Seat(pose) - Seat(riderPose);
        var toSeat = SKMatrix.CreateTranslation(seat.X, -seat.Y);
        var box = puppet.Measure(pose);
        if (riderPose != null)
            box.Union(toSeat.MapRect(_rider!.Value.puppet.Measure(riderPose)));
        return (box, Draw);

        // Runs when the sheet calls it, on the pose and box captured here. The shift to the seat
        // comes last because it moves whatever is drawn after it, which must be the rider alone.
        void Draw(SKCanvas canvas)
        {
            using var ground = new SKPaint { Color = SKColors.Black.WithAlpha(90) };
            canvas.DrawLine(box.Left, 0, box.Right, 0, ground);
            canvas.DrawLine(0, -4, 0, 4, ground);
            puppet.Draw(canvas, pose);
            if (options.bones)
                DrawBones(canvas, pose);
            canvas.Concat(toSeat);
            _rider?.puppet.Draw(canvas, riderPose!);
        }
    }

    private static Vector2 Seat(Skeleton pose) =>
        pose.FindBone(SEAT)?.position ?? throw new FormatException($"{pose.data.name} has no bone \"{SEAT}\"");

    private static void DrawBones(SKCanvas canvas, Skeleton pose)
    {
        using var paint = new SKPaint { Color = SKColors.Cyan, IsAntialias = true };
        foreach (var bone in pose.bones)
        {
            // A bone without a parent is joined to itself, which leaves just its dot.
            var (from, to) = ((bone.parent ?? bone).position, bone.position);
            canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
            canvas.DrawCircle(to.X, -to.Y, 1.5f, paint);
        }
    }

    private static (Puppet, string?)? LoadRider(Sources sources, string? rider)
    {
        // The text is "rig:animation:skin". Without an animation the rider is at rest, and without
        // a skin it wears the default.
        if (rider?.Split(':') is not { } words)
            return null;
        var skin = words.ElementAtOrDefault(2) ?? SkeletonData.DEFAULT_SKIN;
        return (new Puppet(Rig.Load(sources, words[0]), skin), words.ElementAtOrDefault(1));
    }
}
