/*
 * Keeps a bit for each pair of layers, set in the rows of both so that either order gives the same
 * answer.
 */
namespace Thornwhirl.Engine;

/// <summary>Which of the 32 layers touch which. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly uint[] _ignored = new uint[32];

    public bool Touch(int a, int b) => (_ignored[a] & (1u << b)) == 0;

    public void IgnoreAll() => Array.Fill(_ignored, uint.MaxValue);

    public void Ignore(int a, int b, bool ignore)
    {
        _ignored[a] = ignore ? _ignored[a] | (1u << b) : _ignored[a] & ~(1u << b);
        _ignored[b] = ignore ? _ignored[b] | (1u << a) : _ignored[b] & ~(1u << a);
    }

    /// <summary>
    /// Colliders of one body do not touch; the null test lets two without a body do so.
    /// </summary>
    public bool Allows(ColliderState a, ColliderState b) =>
        Touch(a.layer, b.layer) && (a.body == null || a.body != b.body) && !a.collider.Ignores(b.collider);
}
