/*
 * Keeps one list of components for each frame phase, and one queue shared by all phases for
 * components whose start is due. Running a phase drains the queue before its list.
 */
namespace Thornwhirl.Engine;

/// <summary>Knows which components wait for their start and which take part in each phase of the frame.</summary>
internal sealed class HookScheduler
{
    /// <summary>
    /// The second argument is the list's index into a component's slots, so it must differ between
    /// lists and stay within 0 to 2.
    /// </summary>
    private readonly HookList _fixedStep = new(Hook.FixedStep, 0);
    private readonly HookList _frame = new(Hook.Frame, 1);
    private readonly HookList _afterFrame = new(Hook.AfterFrame, 2);
    private readonly Queue<Component> _pendingStarts = [];

    public void QueueStart(Component component) => _pendingStarts.Enqueue(component);

    public void Add(Component component, Hook wanted)
    {
        _fixedStep.AddIfWanted(component, wanted);
        _frame.AddIfWanted(component, wanted);
        _afterFrame.AddIfWanted(component, wanted);
    }

    public void Remove(Component component)
    {
        _fixedStep.Remove(component);
        _frame.Remove(component);
        _afterFrame.Remove(component);
    }

    public void RunFixedStep() => Run(_fixedStep);

    public void RunFrame() => Run(_frame);

    public void RunAfterFrame() => Run(_afterFrame);

    private void Run(HookList list)
    {
        // A component queued while another starts is started in this same drain.
        while (_pendingStarts.TryDequeue(out var component))
            component.Start();
        list.Run();
    }
}
