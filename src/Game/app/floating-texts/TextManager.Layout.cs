/*
 * Builds the scene tree for the floating texts: sprite markers for critical hits and misses, and a
 * world-space canvas with the combo label. The out arguments put the template controllers and the
 * canvas into the manager's fields as the tree is built. OnCreate depends on those fields to hide
 * the templates and make their pools.
 */
namespace Thornwhirl.Game;

public partial class TextManager
{
    /// <summary>
    /// The canvas gets order 32000, just above the markers' 30000 to 31999, so combo points draw
    /// over them on the same layer.
    /// </summary>
    public static SceneObject Layout()
    {
        var manager = new TextManager();
        return Node("TextManager")
            .With(manager)
            .Children(
                Marker("Critical", "text_critical")
                    .With(new TextController { lifeTime = 0.5f, fadeDuration = 0.2f }, out manager.criticalText),
                Marker("Miss", "text_miss").With(Rising(lifeTime: 0.8f, height: 90), out manager.missText),
                Node("WorldCanvas")
                    .With(new UIRect(), out manager.worldCanvas)
                    .With(
                        new Canvas
                        {
                            worldSpace = true,
                            sortingLayer = SortingLayers.Effect,
                            sortingOrder = FIRST_SORTING_ORDER + SORTING_ORDERS,
                        }
                    )
                    .Children(Points().With(Rising(lifeTime: 0.9f, height: 170), out manager.comboText))
            );
    }

    private static SceneObject Marker(string name, string sprite) =>
        Node(name).With(new SpriteRenderer { sprite = Assets.Sprite(sprite), sortingLayer = SortingLayers.Effect });

    /// <summary>
    /// The pivot at half the width centres the points on their position.
    /// </summary>
    private static SceneObject Points() => Label("Combo", Theme.TITLE).Size(600, 120).Pivot(0.5f, 0);

    /// <summary>
    /// The fade takes the last third of the life: 0.3 of 0.9 seconds.
    /// </summary>
    private static TextController Rising(float lifeTime, float height) =>
        new()
        {
            lifeTime = lifeTime,
            fadeDuration = lifeTime / 3,
            showType = TextController.ShowType.Up,
            showValue = height,
        };
}
