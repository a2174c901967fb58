namespace Thornwhirl.Game;

/// <summary>The layers by which cameras and physics tell scene objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Background = 1;
    public const int UI = 2;

    /// <summary>Where hidden objects are parked: no camera draws it and nothing touches it.</summary>
    public const int Invisible = 3;
    public const int Tile = 4;
    public const int Player = 5;

    /// <summary>The solid circle that the princess stands on. It meets only tiles, so nothing can shove her.</summary>
    public const int Feet = 6;
    public const int Enemy = 7;

    /// <summary>An enemy thrown so hard that it knocks the others over.</summary>
    public const int BashedEnemy = 8;
    public const int Trap = 9;
    public const int Coin = 10;
    public const int Item = 11;
    public const int Attack = 12;
    public const int Pet = 13;
    public const int Prince = 14;

    /// <summary>The mask of the camera that follows the princess.</summary>
    public const int WORLD_MASK = ~(1 << Background | 1 << UI | 1 << Invisible);

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => typeof(Layers).GetField(name)?.GetRawConstantValue() as int? ?? -1;

    /// <summary>Sets which layers touch. A run changes this, so every scene starts by calling it.</summary>
    public static void ResetContacts() =>
        Physics.SetLayerContacts(
            (Tile, Feet),
            (Tile, Enemy),
            (Tile, BashedEnemy),
            (Tile, Coin),
            (Tile, Prince),
            (Player, Enemy),
            (Player, BashedEnemy),
            (Player, Trap),
            (Player, Coin),
            (Player, Item),
            (Attack, Enemy),
            (Attack, BashedEnemy),
            (Attack, Trap),
            (Attack, Prince),
            (Pet, Enemy),
            (Pet, BashedEnemy),
            (BashedEnemy, Enemy)
        );
}
