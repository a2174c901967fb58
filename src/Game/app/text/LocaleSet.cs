namespace Thornwhirl.Game;

/// <summary>Gives the image or sprite renderer of its object a picture for each language.</summary>
public class LocaleSet : Component
{
    public List<LocaleSprite> items = [];

    protected override void OnEnable()
    {
        if (Locales.Choose(items, item => item.locale) is not { } chosen)
            return;
        Get<Image>()?.sprite = chosen.sprite;
        Get<SpriteRenderer>()?.sprite = chosen.sprite;
    }

    public record LocaleSprite(string locale, Sprite sprite);
}
