namespace Thornwhirl.Game;

public partial class TrainingCanvas : CanvasScript;
