/*
 * Names the tags that templates put on scene objects, and groups the two attack tags in one test,
 * so that a jump attack also counts as an attack.
 */
namespace Thornwhirl.Game;

/// <summary>The tags by which a unit recognises what has touched it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Attack = "Attack";
    public const string JumpAttack = "JumpAttack";
    public const string Pet = "Pet";
    public const string Tile = "Tile";
    public const string Enemy = "Enemy";
    public const string Trap = "Trap";
    public const string Coin = "Coin";
    public const string Item = "Item";

    public static bool IsAttack(Collider collider) => collider.sceneObject.tag is Attack or JumpAttack;
}
