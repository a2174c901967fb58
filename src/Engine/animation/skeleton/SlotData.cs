namespace Thornwhirl.Engine;

/// <summary>A place in a rig's drawing order, which shows one part at a time and moves with a bone.</summary>
public sealed record SlotData(string name, int bone, int part, Color color, bool isAdditive)
{
    public const int NO_PART = -1;
}
