/*
 * Stores where an entity stands relative to its parent, and works out its place in the world only
 * when asked. The local setters call MarkMoved, which flags the entity and those below it; the
 * world getters go through Placed, which recomputes a flagged entity after its parent. World
 * setters convert to local values and so take the same path.
 */
namespace Mavo.Engine.Scenes;

public sealed partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    /// <summary>
    /// Starts true because the world fields hold nothing usable until Placed has run. The first
    /// read therefore also lifts the version from 0 to 1.
    /// </summary>
    private bool _hasMoved = true;
    private int _placementVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, ToLocalPoint
        // gives zero and the entity lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed()._rotation;
        // Cancels the parent's rotation, which Placed multiplies back in from the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale => Placed()._scale;

    public ref readonly Matrix4x4 ToWorld => ref Placed()._toWorld;

    /// <summary>Changes whenever this entity or one above it is moved, turned, scaled or given another parent.</summary>
    public int PlacementVersion => Placed()._placementVersion;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Maths.LookRotation(point - Position);

    /// <summary>Sets the local position and heading, and returns the entity.</summary>
    public Entity At(Vector3 localPosition, float yaw = 0)
    {
        LocalPosition = localPosition;
        LocalRotation = Maths.Euler(0, yaw, 0);
        return this;
    }

    /// <summary>
    /// Divides axis by axis, so (2, 2, 2) under (4, 1, 2) gives (0.5, 2, 1). A zero on any parent
    /// axis returns the scale as it is, which avoids dividing by zero.
    /// </summary>
    private static Vector3 Unscaled(Vector3 scale, Vector3 parentScale) =>
        parentScale.X * parentScale.Y * parentScale.Z == 0 ? scale : scale / parentScale;

    private void MarkMoved()
    {
        // Below an entity that is already marked, everything is.
        if (!_hasMoved)
        {
            _hasMoved = true;
            foreach (var child in _children)
                child.MarkMoved();
        }
    }

    private Entity Placed()
    {
        if (_hasMoved)
        {
            _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            _toWorld.Translation = _localPosition;
            (_rotation, _scale) = (_localRotation, _localScale);
            // The parent is settled before this flag is cleared. Were it left marked, its next
            // move would stop early in MarkMoved and leave this entity stale.
            if (Parent?.Placed() is { } parent)
            {
                _toWorld *= parent._toWorld;
                _rotation = parent._rotation * _rotation;
                _scale *= parent._scale;
            }
            _hasMoved = false;
            // Counts recomputations, not assignments: three moves between two reads raise it by
            // one.
            _placementVersion++;
        }
        return this;
    }
}
