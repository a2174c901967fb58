/*
 * Groups the configured endings by characterId after launching the game, and saves one sheet per
 * group, with Cell placing every ending by its position in the group.
 */
namespace Thornwhirl.Workbench;

/// <summary>A contact sheet of each princess's endings, with their items and headlines.</summary>
internal static class EndingShots
{
    private const int COLUMNS = 4;
    private const int ROWS = 3;
    private const float PICTURE_SCALE = 0.56f;
    private const float ITEM_SCALE = 0.55f;

    private static readonly Vector2 CELL = new((float)Screen.WIDTH / COLUMNS, (float)Screen.HEIGHT / ROWS);
    /// <summary>
    /// Positions count from the middle of the screen with y upwards, so the first of 4 columns is
    /// centred at -3/8 of the width and the first of 3 rows at +1/3 of the height. CELL must stay
    /// declared above, as static fields are initialised in order.
    /// </summary>
    private static readonly Vector2 FIRST_CELL = new((CELL.X - Screen.WIDTH) / 2, (Screen.HEIGHT - CELL.Y) / 2);

    [Shot, ContactSheet]
    private static void Endings(Studio studio)
    {
        studio.Launch();
        foreach (var endings in Manager.config.characterDeadType.Values.GroupBy(ending => ending.characterId))
            ContactSheet.Save(studio, $"{endings.Key}", page => page.Children([.. endings.Select(Cell)]));
    }

    private static SceneObject Cell(ConfigCharacterDeadType ending, int index)
    {
        var at = FIRST_CELL + CELL * new Vector2(index % COLUMNS, -(index / COLUMNS));
        return Node("Ending")
            .At(at.X, at.Y)
            .Children(
                Sprite(ending.spriteName!).At(-34, 16).Scaled(PICTURE_SCALE),
                Sprite(ending.gameoverItem).At(204, -100).Scaled(ITEM_SCALE),
                ContactSheet.Caption($"{Manager.config.achievementDeadType[ending.deadTypeId]?.message}").At(-34, -154)
            );
    }

    private static SceneObject Sprite(string name) =>
        Node(name).With(new SpriteRenderer { sprite = Assets.Sprite(name) });
}
