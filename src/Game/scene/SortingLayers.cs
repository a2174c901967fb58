namespace Thornwhirl.Game;

/// <summary>The order of drawing, from back to front.</summary>
public static class SortingLayers
{
    public const int Background = 0;

    /// <summary>The veil of prince time, which dims the backdrop but leaves the ground easy to read.</summary>
    public const int Veil = 1;
    public const int Tile = 2;
    public const int TileObject = 3;
    public const int Shadow = 4;
    public const int Enemy = 5;
    public const int Item = 6;
    public const int Player = 7;
    public const int Effect = 8;
    public const int UI = 9;

    /// <summary>The sorting layer of that name; the hindmost when there is none.</summary>
    public static int Find(string name) =>
        typeof(SortingLayers).GetField(name)?.GetRawConstantValue() as int? ?? Background;
}
