/*
 * Applies the color at start to the slots listed by name, after adding the skeleton's own slot
 * names if autoAddSlot is set.
 */
namespace Thornwhirl.Game;

/// <summary>Tints some or all slots of the skeleton on its object.</summary>
public class SkeletonSlotColorChanger : Component
{
    public string? groupName;
    public List<string> slots = [];
    public Color color = Color.WHITE;
    public bool autoAddSlot;

    private Slot[] skeletonSlots => Get<SkeletonAnimation>()?.skeleton?.slots ?? [];

    protected override void OnStart()
    {
        if (autoAddSlot)
            slots.AddRange(skeletonSlots.Select(slot => slot.name));
        ChangeColor();
    }

    public List<string> GetList() => slots;

    /// <summary>
    /// Later changes to color or slots show only after another call. Without a skeleton it does
    /// nothing.
    /// </summary>
    public void ChangeColor()
    {
        foreach (var slot in skeletonSlots)
            if (slots.Contains(slot.name))
                slot.color = color;
    }
}
