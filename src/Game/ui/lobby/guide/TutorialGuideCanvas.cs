using System.Collections;

namespace Thornwhirl.Game;

/// <summary>
/// The tutorial's overlay: two squirrels, their message, and the pointers. It stays above every screen and lets all
/// presses through. <see cref="TutorialManager"/> decides what it shows.
/// </summary>
public partial class TutorialGuideCanvas : CanvasScript
{
    public const string MESSAGE = "Message";
    public const string MESSAGE_TEXT = "message_box/message";

    private const string MOM = "SquirrelMomSkeleton";
    private const string BABY = "SquirrelBabySkeleton";
    private const string IDLE = "idle";

    public SceneObject tTutorialGuide = null!;
    public SkeletonAnimation saSquirrelMom = null!;
    public SkeletonAnimation saSquirrelBaby = null!;

    private SceneObject _tail = null!;
    private SceneObject _portrait = null!;

    public SceneObject GetTutorialGuide() => tTutorialGuide;

    public SkeletonAnimation GetSquirrelMomSkeleton() => saSquirrelMom;

    public SkeletonAnimation GetSquirrelBabySkeleton() => saSquirrelBaby;

    /// <summary>Returns how long the animation takes; 0 while it is still playing, which it then goes on doing.</summary>
    public float PlaySkeletonAnimation(SkeletonAnimation? skeleton, string aniName, bool bLoop)
    {
        if (skeleton?.state is not { } state || skeleton.skeleton?.data.FindAnimation(aniName) is null)
            return 0;
        // A gesture that has ended holds its last pose under its name, and may be made again.
        bool isPlaying = state.current is { isComplete: false } entry && entry.animation.name == aniName;
        return isPlaying ? 0 : skeleton.Play(aniName, bLoop);
    }

    public virtual void OnAnimationComplete(TrackEntry entry) => PlaySkeletonAnimation(saSquirrelMom, IDLE, true);

    /// <summary>While the mother is away, her portrait on the message says who is speaking.</summary>
    public void ShowSquirrels(bool show)
    {
        saSquirrelMom.sceneObject.SetActive(show);
        saSquirrelBaby.sceneObject.SetActive(show);
        _tail.SetActive(show);
        _portrait.SetActive(!show);
    }

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        ShowSquirrels(false);
        tTutorialGuide.Child(MESSAGE).SetActive(false);
        HideTutorialVfxTapSign();
        HideTutorialVfxArrowPoint();
    }

    public override void OnEscapeKeyPress()
    {
        base.OnEscapeKeyPress();
        if (TutorialManager.instance.isTeachingTheRun && !GameManager.instance.paused)
            PauseCanvas.PauseUnder(this, GameManager.instance);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tTutorialGuide = sceneObject;
        PrepareEffects();
    }

    protected override IEnumerator StartAsync()
    {
        yield return base.StartAsync();

        saSquirrelMom.Initialize(overwrite: true);
        saSquirrelMom.state?.started += _ => saSquirrelMom.skeleton?.SetToSetupPose();
        saSquirrelMom.state?.completed += OnAnimationComplete;

        saSquirrelBaby.Initialize(overwrite: true);
        saSquirrelBaby.state?.started += _ => saSquirrelBaby.skeleton?.SetToSetupPose();
        saSquirrelBaby.state?.completed += _ => saSquirrelBaby.skeleton?.SetToSetupPose();
    }

    protected override void OnFrame()
    {
        // Being on top, the prompts would otherwise stand over the pause screen.
        Require<Canvas>().enabled = !GameManager.instance.paused;
        if (TutorialManager.instance.isTutorial && (!Input.touches.IsEmpty || Input.pointerDown))
            EventManager.TriggerEvent(TutorialManager.ON_TOUCH_SCREEN);
    }
}
