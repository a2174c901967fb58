namespace Thornwhirl.Engine;

/// <summary>A scene object or a component: references to it may outlive it.</summary>
public interface IDestroyable
{
    bool isDestroyed { get; }
}
