/*
 * Keeps the durations of recent frames in timeDeltaList, newest last, and turns them into a frame
 * rate at intervals. OnFrame records one duration per frame, while the routine begun in OnStart
 * calls Measure, which sets currentFps and writes it to the label.
 */
using System.Collections;
using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>Measures the frame rate, from which the first launch chooses its graphics quality.</summary>
public class FpsChecker : SingletonWithinScene<FpsChecker>
{
    public int sampleSize = 100;
    public float sampleDuration = 0.5f;
    public float updateInterval = 0.2f;
    public float lifetime;
    public float currentFps;
    public Text? uiText;

    private readonly LinkedList<float> timeDeltaList = [];

    protected override void OnStart()
    {
        sampleDuration = 1;
        uiText = Get<Text>();
        uiText?.enabled = false;
        StartRoutine(KeepMeasuring());
    }

    protected override void OnFrame()
    {
        lifetime += Time.deltaTime;
        if (timeDeltaList.Count >= sampleSize && timeDeltaList.First is { } oldest)
        {
            // A node must leave the list before it can be added again; reusing it spares an
            // allocation per frame once the list is full.
            timeDeltaList.RemoveFirst();
            oldest.Value = Time.deltaTime;
            timeDeltaList.AddLast(oldest);
        }
        else
        {
            timeDeltaList.AddLast(Time.deltaTime);
        }
    }

    private IEnumerator KeepMeasuring()
    {
        while (true)
        {
            Measure();
            yield return Wait.Seconds(updateInterval);
        }
    }

    private void Measure()
    {
        var (frames, seconds) = (0, 0f);
        // Frames of 1/64 s stop the walk at 64 frames and one second, giving 64.
        for (var frame = timeDeltaList.Last; frame != null && seconds < sampleDuration; frame = frame.Previous)
            (frames, seconds) = (frames + 1, seconds + frame.Value);
        // With no time recorded there is nothing to divide by, so currentFps keeps its last value.
        if (seconds <= 0)
            return;

        currentFps = frames / seconds;
        uiText?.text = string.Format(CultureInfo.InvariantCulture, "{0:#.00}", currentFps);
    }
}
