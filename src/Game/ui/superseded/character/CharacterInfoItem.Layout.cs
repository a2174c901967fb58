/*
 * Builds the template of one titled group, with a template for its entries inside, and stores the
 * title and the entry in the component's fields. Both start inactive: OnEnable fills a group from
 * the data of Init, so a copy must get that data before it is switched on.
 */
namespace Thornwhirl.Game;

public partial class CharacterInfoItem
{
    internal static SceneObject Template()
    {
        var group = new CharacterInfoItem();
        var entry = Node("Item (Template)")
            .Size(530, 48)
            .Row(8, TextAnchor.MiddleLeft)
            .Children(
                Icon("Icon", null, 46),
                Label("Name", Theme.BODY.Sized(26)).Size(210, 46).AlignLeft(),
                Label("Default", Theme.HEADING.Sized(28)).FitWidth(256).Height(46).Plain(),
                Label("Added", Theme.ACCENT.Sized(26).In(Theme.GREEN))
            );
        return Node("InfoGroupItem (Template)")
            .Column(2)
            .With(group)
            .Children(
                Ribbon("Title", Hue.Wood).Size(540, 64).As("Text", out group._ttTitle),
                Node("Contents").Column().Children(entry.Inactive().As(out group._goInfoItem))
            )
            .Inactive();
    }
}
