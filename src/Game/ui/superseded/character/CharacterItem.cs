namespace Thornwhirl.Game;

/// <summary>A princess's button, with an image of its own and a "Label". No layout uses it any more.</summary>
public class CharacterItem : Component
{
    public Character character;

    public void OnClick() => Manager.ux.canvas.Get<Shop2Canvas>();

    protected override void OnCreate()
    {
        var row = Manager.config.playerCharacter[(int)character]!;
        sceneObject.Write("Label", row.name);
        Require<Image>().sprite = row.characterButtonSprite;
    }
}
