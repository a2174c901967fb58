/*
 * Takes a runner from his parking place through an encounter and back. In OnStart the prince makes
 * a parked copy of himself for each config row, and SetPrince places him, starts his stroll and
 * may do the same for one copy as companion. OnFrame then updates the state, the motion and the
 * spotlight, and tests the exits last. Prince and copies share this code, so isThePrince and
 * _otherPrincessIndex decide who does what.
 */
namespace Thornwhirl.Game;

/// <summary>A runner of prince time: the prince, or a copy of him dressed as one of the other princesses.</summary>
public partial class PrinceController : UnitController
{
    public enum SetPrinceType
    {
        normal,
        shield,
        decoy,
        tranform,
        arrest,
        end,
    }

    private const float COMPANION_DISTANCE = 100;
    private const int NO_COMPANION = -1;
    private const int TUTORIAL_COMPANION = 1;
    private const float SPOTLIGHT_LAG = 0.3f;
    private static readonly Vector2 PARKING = new(-10000, -10000);

    public SetPrinceType setPrinceType;
    public float fearAnimationTime = 0.5f;
    public PrinceController? defaultPrinceController;
    public Text princeName = null!;
    public SceneObject goShadow = null!;
    public SceneObject goSpotLight = null!;
    public SceneObject objEmotionBox = null!;

    /// <summary>
    /// The prince fills this in InitOtherPrincessList. A copy's index stays at NO_COMPANION, so it
    /// has no companion of its own.
    /// </summary>
    [Transient]
    private readonly List<PrinceController> _otherPrincessList = [];
    private int _otherPrincessIndex = NO_COMPANION;
    private ConfigOtherPrincess? _otherPrincessConfig;
    private float _spotLightLastPositionX;
    private float _spotLightMoveVelocityX;

    private bool _princeWithOtherPrincess => GetOtherPrincess() is not null;

    private bool isThePrince => this == _gameManager.prince;

    private PlayerController player => _gameManager.player;

    private static bool isTutorial => TutorialManager.instance.isTutorial;

    protected override void OnCreate()
    {
        base.OnCreate();
        HideTrappings();
    }

    protected override void OnStart()
    {
        PrepareToPlay();
        if (isThePrince)
        {
            // Only the prince may do this: a copy that made copies in its own OnStart would never
            // stop multiplying.
            InitOtherPrincessList();
            ResourceManager.instance.PreloadAnimation(vfxBye, 1);
            ResourceManager.instance.PreloadAnimation(vfxCrack, 1);
        }
        ResourceManager.instance.PreloadAnimation(vfxFinishAttack, 1);
        SetPrinceName();
    }

    protected override void OnFrame()
    {
        // The skeleton doubles as the on switch, so a parked or hidden runner neither moves nor
        // tries to leave.
        if (!_saCharacter.sceneObject.activeSelf)
            return;
        base.OnFrame();
        float dt = _gameManager.deltaTime;
        actionDelayDelta -= dt;
        UpdateState();
        Move(dt);
        MoveSpotlight();
        // Unkicked, he leaves half a second before the tile's end, against a full second for a
        // kick. After a goodbye both tests are false, so the exit isn't repeated.
        if (!ApplyPrinceBye(0.5f, false) && HasMissedHisExit())
            SlipAway();
    }

    /// <summary>Places the runner and starts him walking; the prince may bring another princess along.</summary>
    public void SetPrince(Vector2 pos, bool princeOnly, int withOtherPrincess)
    {
        characterBody!.velocity = Vector2.Zero;
        // Undoes the full freeze from parking but keeps him upright.
        characterBody.constraints = BodyConstraints.FreezeRotation;
        velocity = 0;
        position = pos;
        _saCharacter.sceneObject.SetActive(true);
        // A flag left over from the last encounter would make UpdateSkeletonAnimation return
        // without starting the walk.
        _waitReturnAnimation = false;
        ChangeState(PrinceState.forward);
        UpdateSkeletonAnimation();
        // Playing time depends on the scale: a 1 s animation at scale 2 lasts 0.5 s. Stroll uses
        // the result as its warning time.
        if (_saCharacter.skeleton?.data.FindAnimation(_FEAR_ANI) is { } fear)
            fearAnimationTime = fear.duration / _saCharacter.timeScale;

        setPrinceType = SetPrinceType.normal;
        // Must come before GetOtherPrincess, which looks up this index. A companion gets
        // NO_COMPANION, so the nested SetPrince call goes no deeper.
        _otherPrincessIndex = princeOnly || !isThePrince ? NO_COMPANION : ChooseCompanion(withOtherPrincess >= 0);
        GetOtherPrincess()?.SetPrince(pos - new Vector2(COMPANION_DISTANCE, 0), false, NO_COMPANION);

        goShadow.SetActive(true);
        princeName.sceneObject.SetActive(isThePrince && !isTutorial);
        // The light falls on the runner without a companion: the prince when alone, otherwise the
        // princess beside him.
        goSpotLight.SetActive(!isTutorial && !_princeWithOtherPrincess);
        _spotLightLastPositionX = goSpotLight.x = pos.X;
        _spotLightMoveVelocityX = -_gameManager.GetRunSpeed(false);
    }

    /// <summary>
    /// An index of -1 lies outside the list and yields null, which stands for no companion.
    /// </summary>
    public PrinceController? GetOtherPrincess() => _otherPrincessList.ElementAtOrDefault(_otherPrincessIndex);

    /// <summary>A princess who is not the one being played; -1 when there is none.</summary>
    public int GetOtherPrincessIndex()
    {
        int played = Manager.userData.playerCharacterId;
        // With three princesses and number 1 being played, the draw is between 0 and 2.
        int[] others = [.. Enumerable.Range(0, _otherPrincessList.Count).Where(index => index != played)];
        return others.Length == 0 ? NO_COMPANION : others[Random.Range(0, others.Length)];
    }

    public void InitOtherPrincessList()
    {
        foreach (var row in Manager.config.otherPrincess.Values)
        {
            var princess = this.Copy(sceneObject.parent);
            princess.sceneObject.name = row.name;
            princess.SetConfig(row);
            princess.Park();
            _otherPrincessList.Add(princess);
        }
    }

    public ConfigOtherPrincess? GetConfig() =>
        defaultPrinceController is null ? _otherPrincessConfig : defaultPrinceController.GetConfig();

    public void SetConfig(ConfigOtherPrincess config)
    {
        // Must be set before SetSkeletonAnimation, which takes the look from it.
        _otherPrincessConfig = config;
        jumpPower = 300;
        if (!SetSkeletonAnimation())
            Application.Fail($"The other princess '{config.name}' has no skeleton.");
        initObjectPosition();
    }

    public void SetPrinceName() => princeName.text = Manager.userData.princeName;

    /// <summary>Keeps the name readable when the runner turns round.</summary>
    public void SetPrincNameLocalScaleX() => Face(princeName.sceneObject, sceneObject.localScale.X);

    private int ChooseCompanion(bool isAskedFor)
    {
        // The draw yields 0 or 1, so only normal and shield occur here. In the tutorial the type
        // stays normal, and a companion comes only when asked for.
        if (!isTutorial)
            setPrinceType = (SetPrinceType)Random.Range(0, 2);
        // A shield brings a random princess even if none was asked for.
        if (setPrinceType == SetPrinceType.shield)
            return GetOtherPrincessIndex();
        return isAskedFor ? TUTORIAL_COMPANION : NO_COMPANION;
    }

    private void MoveSpotlight()
    {
        if (!goSpotLight.activeSelf)
            return;
        // Smooths from the stored position, because the light is a child of the runner and is
        // carried along when he moves.
        _spotLightLastPositionX = goSpotLight.x = Maths.SmoothDamp(
            _spotLightLastPositionX,
            position.X,
            ref _spotLightMoveVelocityX,
            SPOTLIGHT_LAG,
            float.MaxValue,
            Time.deltaTime
        );
    }

    private void HideTrappings()
    {
        goSpotLight.SetActive(false);
        goShadow.SetActive(false);
        princeName.sceneObject.SetActive(false);
    }

    /// <summary>
    /// The position is set before the freeze, and hiding the skeleton turns OnFrame off until the
    /// next SetPrince.
    /// </summary>
    private void Park()
    {
        position = PARKING;
        characterBody!.constraints = BodyConstraints.FreezeAll;
        _saCharacter.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Changes only the sign: a width of 1.3 facing -1 becomes -1.3, and repeating the call doesn't
    /// flip it back.
    /// </summary>
    private static void Face(SceneObject node, float direction) =>
        node.localScale = node.localScale with { X = MathF.CopySign(node.localScale.X, direction) };
}
