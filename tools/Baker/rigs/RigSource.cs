/*
 * Reads a rig's JSON and SVG files into bones, slots, animations and skins for Rig to compile. The
 * constructor first builds the rig it extends, recursively, and takes over that rig's results; its
 * own settings, bones, slots, animations and looks are then merged on top. Values stay as JSON
 * tokens here, and Rig parses them later.
 */
using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>A rig's files, merged with those of the rigs it extends. Tokens keep their places for error messages.</summary>
public sealed class RigSource
{
    private static readonly string[] SETTINGS =
    [
        "extends",
        "skin",
        "keep",
        "scale",
        "density",
        "bones",
        "slots",
        "animations",
    ];

    private readonly OrderedDictionary<string, OrderedDictionary<string, JToken>> _inherited = [];

    public RigSource(Sources sources, string name)
        : this(sources, name, []) { }

    /// <summary>
    /// The heirs are the rigs whose loading led here, so finding this name among them means a loop
    /// of "extends".
    /// </summary>
    private RigSource(Sources sources, string name, string[] heirs)
    {
        var folder = Path.Combine("rigs", name);
        if (!sources.Exists(Path.Combine(folder, "rig.json")))
            throw new FormatException($"there is no rig \"{name}\"");
        if (heirs.Contains(name))
            throw new FormatException($"\"{name}\" extends itself");
        var json = sources.JsonObject(Path.Combine(folder, "rig.json"));
        if (json.Properties().FirstOrDefault(member => !SETTINGS.Contains(member.Name)) is { } unknown)
            throw ContentFault.At(unknown, $"unknown setting \"{unknown.Name}\"");

        var look = new Look(new Library(sources), []);
        if (json["extends"] is { } extends)
        {
            // The parent's collections are taken over, not copied, and the merging below changes
            // them in place. The parent is built for this child alone and is not kept. Its
            // animations go to _inherited instead, since "keep" decides which of them remain.
            var parent = ContentFault.Guard(extends, () => new RigSource(sources, extends.AsText(), [.. heirs, name]));
            (scale, density, bones, slots) = (parent.scale, parent.density, parent.bones, parent.slots);
            (_inherited, partNames) = (parent.animations, parent.partNames);
            // "skin" picks which of the parent's looks this rig's own parts are laid over.
            look = ContentFault.Guard(extends, () => parent.Look(json["skin"]?.AsText() ?? SkeletonData.DEFAULT_SKIN));
        }
        scale = json["scale"]?.AsPositive() ?? scale;
        density = json["density"]?.AsPositive() ?? density;
        // Replacing a bone leaves it at its old position in the order; a new one goes to the end.
        foreach (var bone in json["bones"].Members())
            bones[bone.Name] = bone.Value;
        foreach (var slot in json["slots"].Members())
            MergeSlot(slot);
        MergeAnimations(json);
        LoadLooks(sources, folder, look);
    }

    public float scale { get; } = 1;
    public float density { get; } = 1.5f;
    public OrderedDictionary<string, JToken> bones { get; } = [];
    public OrderedDictionary<string, JToken> slots { get; } = [];

    /// <summary>Each animation's settings and tracks, with its "from" resolved.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, JToken>> animations { get; } = [];

    /// <summary>The skins, the default first.</summary>
    public OrderedDictionary<string, Look> looks { get; } = [];

    /// <summary>Every part drawn in any skin of this rig or of those it extends.</summary>
    public SortedSet<string> partNames { get; } = new(StringComparer.Ordinal);

    public Look Look(string skin) =>
        looks.TryGetValue(skin, out var look) ? look : throw new FormatException($"the rig has no skin \"{skin}\"");

    private void LoadLooks(Sources sources, string folder, Look inherited)
    {
        var parts = Path.Combine(folder, "parts.svg");
        // Each skin is laid over this default look, not over the skin before it. Files whose names
        // start with an underscore are passed over.
        var plain = looks[SkeletonData.DEFAULT_SKIN] = sources.Exists(parts) ? inherited.Overlaid(parts) : inherited;
        foreach (var skin in sources.Files(Path.Combine(folder, "skins"), "*.svg"))
        {
            if (Path.GetFileNameWithoutExtension(skin) is [not '_', ..] name)
                looks[name] = plain.Overlaid(skin);
        }
        partNames.UnionWith(looks.Values.SelectMany(look => look.parts.Keys));
    }

    /// <summary>
    /// Slot order is drawing order, later ones on top. A null removes an inherited slot, and a slot
    /// without a "before:" or "after:" word keeps its position, or goes last if new.
    /// </summary>
    private void MergeSlot(JProperty slot)
    {
        if (slot.Value.Type == JTokenType.Null)
        {
            slots.Remove(slot.Name);
            return;
        }
        if (Parse.Words(slot.Value.AsText()).FirstOrDefault(word => word.Contains(':')) is not { } order)
        {
            slots[slot.Name] = slot.Value;
            return;
        }
        // Removal comes first so that the index fits the shortened list. With a, b, c and
        // "after:c" on a, what remains is b, c; c is at 1, so a goes in at 2. A slot that names
        // itself is no longer found and is reported.
        slots.Remove(slot.Name);
        var index = order.Split(':') switch
        {
            ["before", var other] when slots.ContainsKey(other) => slots.IndexOf(other),
            ["after", var other] when slots.ContainsKey(other) => slots.IndexOf(other) + 1,
            _ => throw ContentFault.At(slot, $"\"{order}\" should be before: or after: a slot that is already there"),
        };
        slots.Insert(index, slot.Name, slot.Value);
    }

    private void MergeAnimations(JObject json)
    {
        var own = json["animations"]?.AsObject() ?? [];
        foreach (var animation in own.Properties().Where(member => member.Value.Type != JTokenType.Null))
            animations[animation.Name] = Resolve(own, animation.Name, []);
        // Without "keep" the inherited animations all stay; an empty list keeps none. A name in
        // this rig's own file is left out even when its value is null, which is how one inherited
        // animation is dropped.
        var kept = json["keep"]?.Select(name => name.AsText()).ToList() ?? [.. _inherited.Keys];
        foreach (var name in kept.Where(name => !own.ContainsKey(name)))
        {
            animations[name] = _inherited.TryGetValue(name, out var animation)
                ? animation
                : throw ContentFault.At(json["keep"]!, $"there is no animation \"{name}\" to keep");
        }
    }

    private OrderedDictionary<string, JToken> Resolve(JObject own, string name, string[] descendants)
    {
        OrderedDictionary<string, JToken> members = [];
        if (own[name]!.AsObject()["from"] is { } from)
        {
            var origin = from.AsText();
            // An animation may start from its own name, meaning the inherited version. The same
            // fallback ends a loop: if a starts from b and b from a, b looks for an inherited a
            // and fails if there is none.
            if (origin != name && !descendants.Contains(origin) && own[origin] is JObject)
                members = Resolve(own, origin, [.. descendants, name]);
            else if (_inherited.TryGetValue(origin, out var inherited))
                members = new(inherited);
            else
                throw ContentFault.At(from, $"there is no animation \"{origin}\" to start from");
        }
        foreach (var member in own[name].Members().Where(member => member.Name != "from"))
        {
            // A null drops a member that came from the origin; other values replace it whole.
            if (member.Value.Type == JTokenType.Null)
                members.Remove(member.Name);
            else
                members[member.Name] = member.Value;
        }
        return members;
    }
}
