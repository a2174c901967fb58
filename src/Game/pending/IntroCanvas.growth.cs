namespace Thornwhirl.Game.Intro;

public partial class IntroCanvas : CanvasScript;
