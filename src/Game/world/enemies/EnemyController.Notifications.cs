/*
 * Lets listeners follow what happens to this one enemy, from stomps and bashes to kills and
 * criticals: a Raise method hands its count to the subscribers of the matching event and does
 * nothing when there are none.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    public event Action<int>? EventSteped;
    public event Action<int>? EventStepedContinue;
    public event Action<int>? EventBash;
    public event Action<int>? EventKill;
    public event Action<int>? EventKillBoss;
    public event Action<int>? EventCritical;

    public void RaiseSteped(int count) => EventSteped?.Invoke(count);

    public void RaiseStepedContinue(int count) => EventStepedContinue?.Invoke(count);

    public void RaiseBash(int count) => EventBash?.Invoke(count);

    public void RaiseKill(int count) => EventKill?.Invoke(count);

    public void RaiseKillBoss(int count) => EventKillBoss?.Invoke(count);

    public void RaiseCritical(int count) => EventCritical?.Invoke(count);
}
