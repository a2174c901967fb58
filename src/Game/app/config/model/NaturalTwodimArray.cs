namespace Thornwhirl.Game;

/// <summary>Rows of <see cref="NaturalOnedimArray{T}"/>, counted from either end in the same way.</summary>
public class NaturalTwodimArray<T> : NaturalOnedimArray<NaturalOnedimArray<T>>
{
    public NaturalTwodimArray(int first, int second, T initial = default!)
        : base(first)
    {
        for (int row = 0; row < first; row++)
            this[row] = new NaturalOnedimArray<T>(second, initial);
    }
}
