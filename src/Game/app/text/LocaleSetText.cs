namespace Thornwhirl.Game;

/// <summary>Gives the label of its object a fixed text for each language.</summary>
public class LocaleSetText : Component
{
    public List<LocaleText> items = [];

    protected override void OnEnable()
    {
        if (Locales.Choose(items, item => item.locale) is { } chosen)
            Get<Text>()?.text = chosen.text;
    }

    public record LocaleText(string locale, string text);
}
