/*
 * Shows a timed card and reports to its caller whether it was watched to the end. Show builds the
 * card with a random tip, and OnFrame counts _left down from SECONDS, moving the gauge and the
 * countdown. Both ways out lead to End: time running out gives Finished, and Close, which the Skip
 * button calls, gives Skipped.
 */
using Texts = Thornwhirl.Game.Messages.Services;

namespace Thornwhirl.Game;

/// <summary>What plays in place of a rewarded ad: a few seconds of advice, presented by the prince.</summary>
public sealed class AdCard : ServiceOverlay
{
    public const float SECONDS = 6;

    /// <summary>
    /// End clears this after the call, so closing the card again later reports no second result.
    /// </summary>
    private Action<AdResult>? _onEnded;
    private float _left = SECONDS;
    /// <summary>
    /// Starts at 0, which differs from the first rounded-up value, so the countdown is written on
    /// the first frame. After that the text changes only when a new whole second begins.
    /// </summary>
    private int _shownSeconds;
    private Image _progress = null!;
    private Text _countdown = null!;

    public static void Show(Action<AdResult> onEnded)
    {
        var card = new AdCard { _onEnded = onEnded };
        card.Open(
            "AdCard",
            Fill("Night", Theme.INK),
            Backdrop(),
            FullFrame(
                    "Frame",
                    Texts.adTitle,
                    null,
                    Page("Page")
                        .Children(
                            Sunburst("Stage", Hue.Purple)
                                .Size(600, 560)
                                .TopLeft(56, 56)
                                .Masked()
                                .Children(Rays("Rays", 1000), Presenter().Bottom(50)),
                            Banner("Heading", Texts.tipHeading).Top(70, 330),
                            Label("Tip", Theme.MESSAGE.Sized(52), Texts.tips[Rng.Range(0, Texts.tips.Length)])
                                .Size(860, 380)
                                .TopRight(60, 220),
                            Gauge("Time", Hue.Green, 1180)
                                .BottomLeft(56, 56)
                                .As("Progress", out card._progress)
                                .As("Text", out card._countdown),
                            TextButton("Skip", Hue.Red, Texts.skip, card.Close).BottomRight(70, 44)
                        )
                )
                .Center(0, -30)
        );
    }

    public override void Close() => End(AdResult.Skipped);

    protected override void OnFrame()
    {
        _left -= Time.deltaTime;
        // The gauge fills as time passes: with 4.5 of the 6 seconds left it stands at 0.25.
        _progress.fillAmount = 1 - _left / SECONDS;
        if (_left <= 0)
            End(AdResult.Finished);
        else if (Maths.CeilToInt(_left) != _shownSeconds)
            _countdown.text = Texts.rewardIn.Format(_shownSeconds = Maths.CeilToInt(_left));
    }

    private static SceneObject Presenter() =>
        Node("Prince").Scaled(1.9f).Looping("Hero/Skeleton/Prince_SkeletonData", "walk");

    private void End(AdResult result)
    {
        // Calls the base method because this class's own Close leads back to End and would
        // recurse. The card is closed before the caller hears the result.
        base.Close();
        _onEnded?.Invoke(result);
        _onEnded = null;
    }
}
