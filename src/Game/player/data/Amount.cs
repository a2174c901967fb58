namespace Thornwhirl.Game;

/// <summary>Arithmetic for balances and counters, which stop at their limits rather than wrap.</summary>
internal static class Amount
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Spend(int balance, int price) => Math.Max(0, int.CreateSaturating((long)balance - price));
}
