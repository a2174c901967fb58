/*
 * Passes a word for each engine hook to a callback, so tests can record the order of hooks or
 * throw from inside a chosen one; without a callback it stays silent.
 */
namespace Thornwhirl.Engine.Tests;

/// <summary>Reports each of its hooks by name.</summary>
internal sealed class Probe : Component
{
    public Action<string>? calls;

    protected override void OnCreate() => calls?.Invoke("create");

    protected override void OnStart() => calls?.Invoke("start");

    protected override void OnFixedStep() => calls?.Invoke("fixed");

    protected override void OnFrame() => calls?.Invoke("frame");

    protected override void OnAfterFrame() => calls?.Invoke("after");

    protected override void OnParentChanged() => calls?.Invoke("moved");

    protected override void OnDestroy() => calls?.Invoke("destroy");
}
