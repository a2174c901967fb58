using System.Collections.Concurrent;

namespace Thornwhirl.Engine;

/// <summary>Carries the answers of outside services, from any thread, to the start of the next frame.</summary>
public sealed class PlatformSystem : EngineSystem
{
    private readonly ConcurrentQueue<Action> _answers = new();

    public void Post(Action answer) => _answers.Enqueue(answer);

    // Answers that these answers ask for wait for the next frame.
    protected internal override void OnInput()
    {
        for (var waiting = _answers.Count; waiting > 0 && _answers.TryDequeue(out var answer); waiting--)
        {
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "A service's answer");
            }
        }
    }
}
