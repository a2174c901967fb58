/*
 * Compiles a rig's animation text into engine clips. ReadClip takes each member except the length
 * and the looping flag as a track; ReadKeys follows borrowed keys, and ReadTrack finds the target,
 * converts the values through ReadValue and builds the curve. Tracks refer to bones, slots and
 * parts by index, so the constructor reads bones and slots before clips. Pose also calls
 * ReadTrack, for replacement tracks.
 */
using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

public sealed partial class Rig
{
    private static readonly Dictionary<string, Channel> CHANNELS = Enum.GetValues<Channel>()
        .ToDictionary(channel => channel.ToString().ToLowerInvariant());

    private SkeletonClip ReadClip(string name, IReadOnlyDictionary<string, JToken> members)
    {
        var length = members.GetValueOrDefault("length")?.AsPositive() ?? 1;
        var isCycle = !members.TryGetValue("once", out var once) || !ContentFault.Guard(once, () => (bool)once);
        var tracks = members
            .Where(member => member.Key is not ("length" or "once"))
            .Select(track =>
                ContentFault.Guard(track.Value, () => ReadTrack(track.Key, ReadKeys(members, track.Key, []), isCycle))
            );
        return new(name, length, [.. tracks]);
    }

    /// <summary>Reads a track's text, following "=other" to the keys it borrows.</summary>
    private static KeyText ReadKeys(IReadOnlyDictionary<string, JToken> members, string track, string[] borrowers)
    {
        // The borrowers are the tracks already followed on this chain. Meeting one again means a
        // loop, which would otherwise recurse without end.
        if (!members.TryGetValue(track, out var text) || borrowers.Contains(track))
            throw new FormatException($"there is no track \"{track}\" to take keys from");
        var keys = KeyText.Read(text.AsText());
        if (keys.lender == null)
            return keys;
        // A lender without a dot takes the borrower's property: "=leg" in "arm.rotate" reads
        // "leg.rotate".
        var lender = keys.lender.Contains('.') ? keys.lender : keys.lender + Path.GetExtension(track);
        return keys.Borrow(ReadKeys(members, lender, [.. borrowers, track]));
    }

    private SkeletonTrack ReadTrack(string name, KeyText text, bool isCycle)
    {
        if (name.Split('.') is not [var owner, var property] || !CHANNELS.TryGetValue(property, out var channel))
            throw new FormatException(
                $"a track is a bone or slot, a dot and one of {string.Join(", ", CHANNELS.Keys)}"
            );
        var isSlot = channel is Channel.Part or Channel.Color or Channel.Alpha;
        var target = isSlot ? _slots.FindIndex(slot => slot.name == owner) : AddBone(owner, []);
        if (target < 0)
            throw new FormatException($"there is no slot \"{owner}\"");

        // Gain scales a value's distance from the one that changes nothing. At a gain of 0.5, a
        // scale of 2 becomes 1.5, while an x of 20 becomes 10. Parts ignore gain and easing,
        // because an index cannot be blended.
        var neutral = channel is Channel.Scale or Channel.Color ? Vector3.One : Vector3.Zero;
        List<CurveKey> keys =
        [
            .. text.Timed(isCycle)
                .Select(key => new CurveKey(
                    key.time,
                    Vector3.Lerp(neutral, ReadValue(channel, key.value), channel == Channel.Part ? 1 : text.gain),
                    Vector3.Zero,
                    channel == Channel.Part ? KeyEase.Step : key.ease
                )),
        ];
        // Until its first key, the slot keeps the part it has at rest, so that part is written in
        // as a key at 0.
        if (channel == Channel.Part && keys[0].time > 0)
            keys.Insert(0, keys[0] with { time = 0, value = new(_slots[target].part, 0, 0) });
        var smoothed = channel == Channel.Part ? [.. keys] : KeySmoothing.Smooth(keys, isCycle);
        return new(channel, target, new Curve(smoothed, isCycle, text.delay, text.repeats));
    }

    private Vector3 ReadValue(Channel channel, string text)
    {
        switch (channel)
        {
            case Channel.Move:
                var move = Parse.Numbers(text, 2);
                return new(ToWorld(move[0], move[1]), 0);
            case Channel.Scale:
                var scale = Parse.Numbers(text, 1, 2);
                // A single number serves both axes, as the first and last elements are then the
                // same.
                return new(scale[0], scale[^1], 1);
            case Channel.Color:
                return ReadColor(text);
            case Channel.Part:
                return new(PartIndex(text), 0, 0);
            default:
                // The drawing has y down and clockwise angles, the world the opposite. At a scale
                // of 2, a y of 10 becomes -20.
                var unit = channel switch
                {
                    Channel.X => source.scale,
                    Channel.Y => -source.scale,
                    Channel.Rotate => -1,
                    _ => 1,
                };
                return new(Parse.Number(text) * unit, 0, 0);
        }
    }
}
