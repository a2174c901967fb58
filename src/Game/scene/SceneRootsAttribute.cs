namespace Thornwhirl.Game;

/// <summary>Marks a <c>static IEnumerable&lt;SceneObject&gt; Name()</c> of <see cref="MainSceneLayout"/>.</summary>
/// <param name="order">Objects of a lower order have their hooks run first.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneRootsAttribute(int order) : Attribute
{
    public int order { get; } = order;
}
