/*
 * Turns key text into a curve for one property, and later writes that curve's value at a phase
 * onto a scene object. Parse runs once per track while a clip is built; Apply runs at each pose,
 * combining the sampled value with the rest pose its caller recorded when binding the target.
 * Place, rotation and scale are relative to that rest pose, while alpha, color and active are
 * absolute.
 */
namespace Thornwhirl.Engine;

/// <summary>The curve of one property of one object.</summary>
internal sealed record AnimatorTrack(string path, AnimatorTrack.Property property, Curve curve)
{
    public enum Property
    {
        Move,
        X,
        Y,
        Rotate,
        Scale,
        Alpha,
        Color,
        Active,
    }

    public static bool IsProperty(string name) => Enum.TryParse<Property>(name, ignoreCase: true, out _);

    public static AnimatorTrack Parse(string path, string name, string keys, bool isCycle)
    {
        var property = Enum.Parse<Property>(name, ignoreCase: true);
        // The added "step" becomes the default ease, so a switch holds until the next key: "0:1
        // .5:0" stays on up to .5, then goes off.
        return new AnimatorTrack(
            path,
            property,
            Curve.Parse(property == Property.Active ? $"{keys} step" : keys, isCycle)
        );
    }

    public void Apply(SceneObject target, in BonePose rest, float phase)
    {
        var value = curve.Sample(phase);
        var place = PlaceOf(target);
        switch (property)
        {
            case Property.Move:
                Place(target, rest.offset + value.AsVector2());
                break;
            // X and Y keep the other axis as it stands now, so that both tracks can run on one
            // object.
            case Property.X:
                Place(target, place with { X = rest.offset.X + value.X });
                break;
            case Property.Y:
                Place(target, place with { Y = rest.offset.Y + value.X });
                break;
            case Property.Rotate:
                target.localRotation = rest.rotation + value.X;
                break;
            case Property.Scale:
                target.localScale = rest.scale * value.AsVector2();
                break;
            case Property.Active:
                target.SetActive(value.X > 0);
                break;
            // Eases such as back overshoot, hence the clamp. A canvas group takes precedence over
            // a tint, and a target with neither is left alone.
            case Property.Alpha when target.Get<CanvasGroup>() is { } group:
                group.alpha = Maths.Clamp01(value.X);
                break;
            case Property.Alpha when target.Get<ITinted>() is { } faded:
                faded.color = faded.color.WithAlpha(Maths.Clamp01(value.X));
                break;
            case Property.Color when target.Get<ITinted>() is { } tinted:
                tinted.color = new Color(value.X, value.Y, value.Z, tinted.color.a);
                break;
        }
    }

    public static Vector2 PlaceOf(SceneObject target) => target.Get<UIRect>()?.anchoredPosition ?? target.localPosition;

    private static void Place(SceneObject target, Vector2 place)
    {
        if (target.Get<UIRect>() is { } rect)
            rect.anchoredPosition = place;
        else
            target.localPosition = place;
    }
}
