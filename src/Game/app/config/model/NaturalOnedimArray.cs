/*
 * Wraps a plain array so that callers can also index it from the end.
 */
namespace Thornwhirl.Game;

/// <summary>A fixed-size array whose negative indices count from the end.</summary>
public class NaturalOnedimArray<T>(int length)
{
    public NaturalOnedimArray(int length, T initial)
        : this(length) => Array.Fill(internalArray, initial);

    public T[] internalArray { get; } = new T[length];
    public int length => internalArray.Length;

    public T this[int index]
    {
        // With length 5, index -1 becomes 4 and -5 becomes 0; -6 and 5 throw.
        get => internalArray[index < 0 ? index + length : index];
        set => internalArray[index < 0 ? index + length : index] = value;
    }
}
