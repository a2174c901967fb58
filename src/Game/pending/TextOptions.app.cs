namespace Thornwhirl.Game;

public partial class TextOptions : Component;
