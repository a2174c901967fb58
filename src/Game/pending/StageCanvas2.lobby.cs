namespace Thornwhirl.Game;

public partial class StageCanvas2 : CanvasScript;
