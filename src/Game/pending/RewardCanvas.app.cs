namespace Thornwhirl.Game;

public partial class RewardCanvas : CanvasScript;
