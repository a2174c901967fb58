namespace Thornwhirl.Game;

public partial class CharacterNewCanvas : CanvasScript;
