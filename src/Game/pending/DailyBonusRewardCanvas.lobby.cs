namespace Thornwhirl.Game;

public partial class DailyBonusRewardCanvas : CanvasScript;
