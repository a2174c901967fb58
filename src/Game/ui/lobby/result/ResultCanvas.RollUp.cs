/*
 * Rolls the result page's counters up to their final texts. OnResultAppeared starts CountPoint,
 * which takes those texts from Counters and has SetPointText write them tick by tick until the
 * longest has settled. SettleCounters is the short cut for sharing: it stops that routine and
 * writes the final texts at once.
 */
using System.Collections;

namespace Thornwhirl.Game;

// The counters settle from the right, each digit spinning through 1 to 9 first.
public partial class ResultCanvas
{
    private const float ROLL_UP_DELAY = 0.5f;
    private const float TICK_SECONDS = 0.02f;
    private const int TICKS_PER_DIGIT = 9;

    private SceneObject _goResultTextVfx1 = null!;
    private SceneObject _goResultTextVfx2 = null!;
    private SceneObject _goResultTextVfx3 = null!;
    private SceneObject _goResultTextVfx4 = null!;
    private Text _ttScore = null!;
    private Text _ttGold = null!;
    private Text _ttExtraGold = null!;
    private Text _ttDistance = null!;
    private Text _ttExp = null!;
    private Routine? _rollUpRoutine;

    public enum textType
    {
        gold,
        extraGold,
        score,
        distance,
        exp,
    }

    /// <summary>Writes one tick of a counter, and tells whether it has settled.</summary>
    public bool SetPointText(Text text, string stringNumber, int currentIndex, int sampleNumber, textType type)
    {
        // The last character shows its final value from the start, which also keeps the M of a
        // distance in place. For "1250", index 2 with sample 7 gives "7250", and index 3 writes
        // the whole text. A text of one character settles on the first call.
        if (currentIndex < stringNumber.Length - 1)
        {
            text.text = Figures.Plain(sampleNumber) + stringNumber[^(currentIndex + 1)..];
            return false;
        }
        text.text = type == textType.extraGold ? "+" + stringNumber : stringNumber;
        SetParticle(CompletionEffectOf(type), true);
        return true;
    }

    /// <summary>
    /// Extra gold has no effect of its own, and SetParticle ignores the null.
    /// </summary>
    private SceneObject? CompletionEffectOf(textType type) =>
        type switch
        {
            textType.gold => _goResultTextVfx1,
            textType.score => _goResultTextVfx2,
            textType.distance => _goResultTextVfx3,
            textType.exp => _goResultTextVfx4,
            _ => null,
        };

    private void ResetCounters()
    {
        _ttGold.text = _ttScore.text = _ttExp.text = "0";
        _ttExtraGold.text = "";
        _ttDistance.text = "0M";
    }

    private List<(Text text, string value, textType type)> Counters()
    {
        List<(Text text, string value, textType type)> counters =
        [
            (_ttGold, Figures.Plain(game.GetStageGoldWithBonus()), textType.gold),
            (_ttScore, Figures.Plain(game.GetScoreWithBonus()), textType.score),
            (_ttDistance, Figures.Plain(game.GetStageMeter()) + "M", textType.distance),
            (_ttExp, Figures.Plain(expUp), textType.exp),
        ];
        if (game.GetStageExtraGold() is > 0 and var extraGold)
            counters.Add((_ttExtraGold, Figures.Plain(extraGold), textType.extraGold));
        return counters;
    }

    // A picture taken while the digits spin would show a score that she never made.
    private void SettleCounters()
    {
        // A routine left running would write spinning digits over the settled ones on its next
        // tick. Passing the full length as the index settles a counter at once, so the sample 0 is
        // not shown.
        StopRoutine(_rollUpRoutine);
        foreach (var (text, value, type) in Counters())
            SetPointText(text, value, value.Length, 0, type);
    }

    private IEnumerator CountPoint()
    {
        var counters = Counters();
        yield return Wait.Seconds(ROLL_UP_DELAY);

        // Experience counts too, or a figure longer than all the others would be left spinning.
        bool isSettled = false;
        for (int tick = 0; !isSettled; tick++)
        {
            isSettled = true;
            // &= calls SetPointText even after another counter has returned false, so the counters
            // move together. Tick 20 means index 2 and digit 3; four characters settle at tick 27,
            // at least 0.54 seconds in.
            foreach (var (text, value, type) in counters)
                isSettled &= SetPointText(text, value, tick / TICKS_PER_DIGIT, tick % TICKS_PER_DIGIT + 1, type);
            yield return Wait.Seconds(TICK_SECONDS);
        }
    }
}
