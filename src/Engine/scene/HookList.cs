using System.Runtime.CompilerServices;

namespace Thornwhirl.Engine;

/// <summary>The running components that want one hook, in the order in which they were switched on.</summary>
internal sealed class HookList(Hook hook, int slotIndex)
{
    private readonly List<Component?> _entries = [];

    public void AddIfWanted(Component component, Hook wanted)
    {
        if ((wanted & hook) == 0)
            return;

        _entries.Add(component);
        component.slots[slotIndex] = _entries.Count;
    }

    // Leaves a hole, since the list may be running.
    public void Remove(Component component)
    {
        ref int slot = ref component.slots[slotIndex];
        if (slot > 0)
            _entries[slot - 1] = null;
        slot = 0;
    }

    public void Run()
    {
        CloseHoles();
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
            _entries[i]?.Run(hook);
    }

    private void CloseHoles()
    {
        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is not { } component)
                continue;

            _entries[kept++] = component;
            component.slots[slotIndex] = kept;
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    /// <summary>A component's one-based place in each list; 0 where it is absent.</summary>
    [InlineArray(3)]
    public struct Slots
    {
        private int _first;
    }
}
