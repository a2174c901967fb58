namespace Thornwhirl.Game;

/// <summary>One stat in the list of a witch's house.</summary>
public abstract class BlessItem : Component
{
    protected Blessing blessing { get; private set; }

    public void Init(StatKind statKind, int characterId = StatManager.PLAYED)
    {
        blessing = new Blessing(statKind, characterId);
        UpdateAll();
    }

    public StatKind GetStatKind() => blessing.statKind;

    public abstract void UpdateAll();
}
