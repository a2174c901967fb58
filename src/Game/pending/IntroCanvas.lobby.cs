namespace Thornwhirl.Game;

public partial class IntroCanvas : CanvasScript;
