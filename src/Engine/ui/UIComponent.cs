namespace Thornwhirl.Engine;

/// <summary>A component that lives in its object's <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect rect => sceneObject.rect;
}
