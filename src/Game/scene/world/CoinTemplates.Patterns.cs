/*
 * Turns text drawings into the coin formations of the run. Patterns lists the drawings, each with
 * the type of group it belongs to, and Pattern makes a node with a CoinGroup and one child slot
 * for each 'o'. Coins hangs the resulting nodes under its "Patterns" node. To add a formation, add
 * a drawing to the list; its shape, height and left margin all come from the characters.
 */
using static Thornwhirl.Game.CoinGroup.Type;

namespace Thornwhirl.Game;

public static partial class CoinTemplates
{
    /// <summary>One character of a drawing. Coins two columns apart, or one across and one up, lie side by side.</summary>
    private static readonly Vector2 CELL = new(40, 62);

    // A running princess collects the lowest three rows; the rest take a jump.
    // csharpier-ignore
    private static SceneObject[] Patterns() =>
    [
        Pattern(Normal, "o o o o"),
        Pattern(Normal, "o o o o o o"),
        Pattern(Normal,
            "  o",
            " o o",
            "o o o"),
        Pattern(Normal,
            "  o   o",
            "o   o   o"),
        Pattern(Normal,
            " o o",
            "o o o",
            " o o"),
        Pattern(Normal,
            "      o o",
            "   o       o",
            "o             o"),
        Pattern(Normal,
            "o   o",
            "  o   o",
            "o   o"),

        Pattern(Boss,
            "o    o    o",
            "o o o o o o",
            " o o o o o",
            " o o o o o"),
        Pattern(Boss,
            "    o o o o",
            "  o o o o o o",
            "o o o o o o o o",
            " o o o o o o o"),
        Pattern(Boss,
            "o o                 o o",
            " o o o o o o o o o o o",
            "o o                 o o"),

        Pattern(PrinceAndPrincess,
            " o   o",
            "o  o  o",
            " o   o",
            "   o"),
        Pattern(PrinceAndPrincess,
            "  o o",
            "o     o",
            "  o o"),
        Pattern(PrinceAndPrincess,
            "o o o o",
            " o o o o"),
        Pattern(PrinceOnly,
            "o  o  o",
            "o o o o",
            " o o o"),
        Pattern(PrinceOnly,
            "      o",
            "    o o",
            "o o o o"),

        Pattern(PrinceBye,
            "o o     o   o   o o o",
            "o   o   o   o   o",
            "o o       o     o o      o o     o",
            "o   o     o     o      o     o o",
            "o o       o     o o o").Called("bye~"),
        Pattern(PrinceBye,
            "  o o   o o",
            "o o o o o o o",
            "  o o o o o",
            "    o o o",
            "      o"),

        Pattern(Jump,
            "        o  o  o",
            "     o           o",
            "  o                 o",
            "o                     o"),
        Pattern(Jump,
            "           o",
            "        o  o  o",
            "     o     o     o",
            "  o                 o",
            ""),
        Pattern(Jump,
            "      o o o o o o",
            "       o o o o o",
            "",
            ""),
        Pattern(Jump,
            "          o   o",
            "         o  o  o",
            "     o    o   o",
            "  o         o",
            "o"),

        Pattern(TrickOrTreat,
            "o    o o    o",
            "o o o o o o o",
            "o    o o    o"),
        Pattern(TrickOrTreat,
            "     o",
            "  o o o o",
            "o    o    o",
            "o o o o o o",
            "  o o o o"),
        Pattern(TrickOrTreat,
            "o     o o     o",
            " o o o o o o o",
            "  o   o o   o"),
    ];

    /// <summary>Lays out a drawing from its bottom left corner, which an empty first slot marks.</summary>
    private static SceneObject Pattern(CoinGroup.Type type, params string[] rows)
    {
        // Only an 'o' makes a coin; other characters are gaps, and rows need no padding on the
        // right because columns count from the left. Rows count from the bottom, so the last
        // string lies at height 0, and empty strings at the end lift the drawing: with two of them
        // the lowest coins hang at 2 * 62 = 124. Sorting by column puts the slots in order from
        // left to right, and within a column the upper coin comes first. The three-row triangle
        // thus gives (0,0), (40,62), (80,124), (80,0), (120,62), (160,0).
        var slots =
            from row in rows.Index()
            from cell in row.Item.Index()
            where cell.Item == 'o'
            orderby cell.Index
            select Slot().At(cell.Index * CELL.X, (rows.Length - 1 - row.Index) * CELL.Y);
        // The extra slot stays at the origin even where the drawing starts with spaces. One that
        // begins six columns in has its first coin at x = 240, and without the marker that margin
        // could not be told from the children. It is inactive, so it must not be counted as a
        // coin.
        return Node(type.ToString()).With(new CoinGroup { type = type }).Children(slots.Prepend(Slot().Inactive()));
    }

    /// <summary>
    /// Names a group after it is built. It relies on the CoinGroup that Pattern has put on the
    /// node, and returns the same node so that the call fits inside the list.
    /// </summary>
    private static SceneObject Called(this SceneObject pattern, string name)
    {
        pattern.Require<CoinGroup>().coinName = name;
        return pattern;
    }

    /// <summary>
    /// A slot has a CoinController but no sprite, body or collider, unlike the nodes that Coin
    /// makes.
    /// </summary>
    private static SceneObject Slot() => Node("Coin").With(new CoinController());
}
