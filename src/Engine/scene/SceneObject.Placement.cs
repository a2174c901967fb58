/*
 * Stores an object's placement relative to its parent and derives the world values from it. The
 * world matrix is cached: a change to a local value marks the object and its descendants stale,
 * and the next read rebuilds the matrix, asking the parent for its own first. World setters
 * convert back to local values, so these remain the only source.
 */
namespace Thornwhirl.Engine;

public sealed partial class SceneObject
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _worldMatrix;
    private bool _isMatrixStale = true;

    public Vector2 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector2 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>Takes the object's own space to the world.</summary>
    public Matrix3x2 worldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                var local = Maths.Placement(_localPosition, _localRotation, _localScale);
                // Vectors are multiplied from the left, so the local placement applies first and
                // the parent's after it.
                _worldMatrix = _parent is null ? local : local * _parent.worldMatrix;
                _isMatrixStale = false;
            }
            return _worldMatrix;
        }
    }

    public Vector2 position
    {
        get => worldMatrix.Translation;
        set => localPosition = _parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world x.</summary>
    public float x
    {
        get => position.X;
        set => position = new Vector2(value, y);
    }

    /// <summary>The world y.</summary>
    public float y
    {
        get => position.Y;
        set => position = new Vector2(x, value);
    }

    public float rotation
    {
        get => _localRotation + (_parent?.rotation ?? 0);
        // Under a parent turned by 30 degrees, setting 90 stores 60 locally.
        set => localRotation = value - (_parent?.rotation ?? 0);
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector2 worldScale
    {
        get => _localScale * (_parent?.worldScale ?? Vector2.One);
        private set
        {
            var inherited = _parent?.worldScale ?? Vector2.One;
            // With an inherited scale of 2, a world scale of 6 stores 3. An inherited zero on
            // either axis cannot be divided out, so the local scale stays as it was.
            if (inherited.X != 0 && inherited.Y != 0)
                localScale = value / inherited;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, worldMatrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and then every point maps to zero.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(worldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Moves the object along its own, possibly turned, axes.</summary>
    public void Translate(Vector2 offset) => position += Maths.Rotate(offset, rotation);

    // A stale object's descendants are stale too, so parked copies are not visited again.
    private void Invalidate()
    {
        // Stopping here relies on a rule: reading a matrix refreshes all ancestors, so no fresh
        // object sits below a stale one. Code that changes a parent must call this too, as
        // SetParent does.
        if (_isMatrixStale)
            return;

        _isMatrixStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
