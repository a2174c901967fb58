/*
 * Holds the stat and character of one row; Init stores both and then calls UpdateAll, which a
 * subclass supplies and which can read them through blessing.
 */
namespace Thornwhirl.Game;

/// <summary>One stat in the list of a witch's house.</summary>
public abstract class BlessItem : Component
{
    private StatKind _statKind;
    private int _characterId;

    protected Blessing blessing => new(_statKind, _characterId);

    public void Init(StatKind statKind, int characterId = StatManager.PLAYED)
    {
        (_statKind, _characterId) = (statKind, characterId);
        UpdateAll();
    }

    public StatKind GetStatKind() => _statKind;

    public abstract void UpdateAll();
}
