/*
 * Gives each hook its own bit, so a component's wanted hooks combine into one value tested by
 * mask.
 */
namespace Thornwhirl.Engine;

/// <summary>Names the hooks of a <see cref="Component"/>.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Start = 1 << 1,
    Enable = 1 << 2,
    Disable = 1 << 3,
    FixedStep = 1 << 4,
    Frame = 1 << 5,
    AfterFrame = 1 << 6,
    Suspend = 1 << 7,
    Quit = 1 << 8,
    Destroy = 1 << 9,
    ParentChanged = 1 << 10,
}
