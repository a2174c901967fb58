/*
 * Copies the player's gold and glint from Manager.userData into two labels, on enabling and after
 * each frame, rewriting a label only when its amount has changed.
 */
using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>Keeps a currency bar showing the player's gold and Glint.</summary>
public sealed class Wallet : Component
{
    public Text gold = null!;
    public Text glint = null!;

    private int? _shownGold;
    private int? _shownGlint;

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Show(gold, Manager.userData.gold, ref _shownGold);
        Show(glint, Manager.userData.glint, ref _shownGlint);
    }

    private static void Show(Text label, int amount, ref int? shown)
    {
        // A null shown differs from any amount, so the first call writes even 0.
        if (amount != shown)
            label.text = amount.ToString("N0", CultureInfo.InvariantCulture);
        shown = amount;
    }
}
