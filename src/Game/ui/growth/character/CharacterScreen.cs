namespace Thornwhirl.Game;

/// <summary>
/// What a character screen does however it is laid out: it shows one princess on her mount, has
/// <see cref="CharacterPopupCanvas"/> change her equipment, and reloads the scene if the played one has changed.
/// </summary>
public abstract partial class CharacterScreen : CanvasScript
{
    protected SkeletonAnimation _saPrincess = null!;
    protected SkeletonAnimation _saMount = null!;
    protected Character _cSelectedCharacter;

    private bool _isDirty;

    protected static StatManager stat => Manager.stat;

    protected int shownId => (int)_cSelectedCharacter;

    public int GetCurrentCharacterId() => shownId;

    public void SetIsDirty(bool dirty) => _isDirty = dirty;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll();
        if (TutorialManager.instance.isTutorial)
            TutorialManager.instance.MoveGuideCanvasToTop();
    }

    public abstract void UpdateAll();

    /// <summary>Gives way to the store, which takes over any reload that is due.</summary>
    public void OpenShop(Shop2Canvas.ShopTab shopTab)
    {
        if (_isDirty)
            stat.UseThisCharacter(Manager.userData.playerCharacterId);
        Replace<Shop2Canvas>(eventParam: new(shopTab, _isDirty));
    }

    public void SetPrincessSkeletone(ConfigSkin? selectedSkin) =>
        _saPrincess.ShowSkin(selectedSkin, stat.GetCharacterMount(shownId) is null ? RigPreview.RUN : RigPreview.RIDE);

    public void Align() => _saPrincess.SeatOn(_saMount);

    protected override void OnCreate() => _cSelectedCharacter = Manager.userData.playerCharacter;

    // By now both skeletons have moved, so she does not trail the saddle by a frame.
    protected override void OnAfterFrame() => Align();

    protected void PlayAsShown()
    {
        if (Manager.userData.playerCharacter == _cSelectedCharacter)
            return;

        stat.UseThisCharacter(shownId);
        _isDirty = true;
    }

    protected void Leave()
    {
        _saPrincess.sceneObject.SetActive(false);
        _saMount.sceneObject.SetActive(false);
        if (!_isDirty)
        {
            base.Hide();
            return;
        }
        _isDirty = false;
        stat.UseThisCharacter(Manager.userData.playerCharacterId);
        GameManager.instance.ReloadScene();
    }
}
