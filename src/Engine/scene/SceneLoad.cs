namespace Thornwhirl.Engine;

/// <summary>A scene on its way in. Its progress stops at <see cref="READY"/> until activation is allowed.</summary>
public sealed class SceneLoad : Wait
{
    public const float READY = 0.9f;

    internal SceneLoad(string name) => this.name = name;

    public string name { get; }
    public bool allowActivation { get; set; } = true;
    public float progress { get; internal set; }
    public override bool isDone => progress >= 1;
}
