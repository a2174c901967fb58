using System.Collections;

namespace Thornwhirl.Engine;

/// <summary>One eased change of a number. It runs as a routine of its owner, and so is dropped quietly with it.</summary>
public static class Tween
{
    public static Routine Start(
        Component owner,
        float from,
        float to,
        float seconds,
        Action<float> set,
        KeyEase ease = KeyEase.Out
    ) => owner.StartRoutine(Steps(from, to, seconds, set, ease));

    /// <summary>The same as steps that a routine can yield.</summary>
    public static IEnumerator Steps(float from, float to, float seconds, Action<float> set, KeyEase ease = KeyEase.Out)
    {
        var start = new CurveKey(0, new Vector3(from), default, ease);
        var end = new CurveKey(seconds, new Vector3(to), default, ease);
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.deltaTime)
        {
            set(end.Approach(start, elapsed).X);
            yield return null;
        }
        set(to);
    }
}
