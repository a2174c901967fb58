/*
 * Compares stat kinds by value and hashes each one as its underlying integer.
 */
namespace Thornwhirl.Game;

public sealed class StatKindComparer : IEqualityComparer<StatKind>
{
    public static readonly StatKindComparer instance = new();

    public bool Equals(StatKind x, StatKind y) => x == y;

    public int GetHashCode(StatKind kind) => ((int)kind).GetHashCode();
}
