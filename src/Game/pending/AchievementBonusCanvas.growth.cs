namespace Thornwhirl.Game;

public partial class AchievementBonusCanvas : CanvasScript;
