namespace Thornwhirl.Game;

public partial class SummonCanvas : CanvasScript;
