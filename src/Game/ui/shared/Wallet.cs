/*
 * Checks both balances on enabling and again after a frame, and rewrites a label when the amount
 * differs from the one last shown.
 */
namespace Thornwhirl.Game;

/// <summary>Keeps a currency bar showing the player's gold and Glint.</summary>
public sealed class Wallet : Component
{
    public Text gold = null!;
    public Text glint = null!;

    /// <summary>
    /// No balance of zero or more equals -1, so even a zero is written at first.
    /// </summary>
    private int _shownGold = -1;
    private int _shownGlint = -1;

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Show(gold, Manager.userData.gold, ref _shownGold);
        Show(glint, Manager.userData.glint, ref _shownGlint);
    }

    private static void Show(Text label, int amount, ref int shown)
    {
        if (Figures.Changes(ref shown, amount))
            label.text = Figures.Grouped(amount);
    }
}
