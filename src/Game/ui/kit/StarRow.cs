namespace Thornwhirl.Game;

/// <summary>Shows a grade with the star pictures that are its object's children.</summary>
public sealed class StarRow : Component
{
    /// <summary>Lights the first stars and dims the rest; those beyond <paramref name="outOf"/> are hidden.</summary>
    public void Light(int count, int outOf = int.MaxValue)
    {
        for (int i = 0; i < sceneObject.childCount; i++)
        {
            var star = sceneObject.children[i];
            star.Require<Image>().sprite = Assets.Sprite(i < count ? "kit_star" : "kit_star_off");
            star.SetActive(i < outOf);
        }
    }
}
