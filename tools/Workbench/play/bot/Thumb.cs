namespace Thornwhirl.Workbench;

/// <summary>One of the two buttons, with the presses that are on their way from the head to the hand.</summary>
internal sealed class Thumb(Key key)
{
    /// <summary>As frames from now.</summary>
    public List<int> presses { get; } = [];

    /// <summary>Frames since the last press was decided on.</summary>
    public int rested { get; private set; } = short.MaxValue;

    public void Intend(int inFrames)
    {
        presses.Add(inFrames);
        rested = 0;
    }

    public void Move(InputQueue input)
    {
        rested++;
        for (int i = 0; i < presses.Count; i++)
            presses[i]--;
        // The game reads a press in the coming frame, and the princess moves in the one after.
        if (presses.RemoveAll(frames => frames <= 0) == 0)
            return;
        input.SetKey(key, isDown: true);
        input.SetKey(key, isDown: false);
    }
}
