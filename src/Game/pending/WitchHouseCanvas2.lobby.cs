namespace Thornwhirl.Game;

public partial class WitchHouseCanvas2 : CanvasScript;
