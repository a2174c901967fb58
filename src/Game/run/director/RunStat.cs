namespace Thornwhirl.Game;

/// <summary>The stats of the character being played.</summary>
public static class RunStat
{
    public const int CURRENT_CHARACTER = -1;

    public static float Get(StatKind kind) => Manager.stat.GetStat(kind, CURRENT_CHARACTER);

    public static int Rounded(StatKind kind) => Maths.RoundToInt(Get(kind));
}
