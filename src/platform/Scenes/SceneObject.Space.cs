/*
 * Places an object relative to its parent and derives its world placement on demand. The local
 * position, rotation and scale are the stored state; the world matrix is a cache built from them
 * and the parent's matrix at the first read. Local setters, and MoveTo after a change of parent,
 * drop that cache for the object and its descendants. World setters convert to local values and go
 * through the same local setters.
 */
namespace Platform;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    /// <summary>
    /// While this is true, the parent's matrix is known too, since building this one reads the
    /// parent's.
    /// </summary>
    private bool _knowsWorldMatrix;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            ForgetWorldMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            ForgetWorldMatrix();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            ForgetWorldMatrix();
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        // Undoes the parent's turn first, so that the getter's Parent.Rotation * _localRotation
        // gives back the value.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Its scale times that of its ancestors, axis by axis.</summary>
    public Vector3 Scale => Parent == null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_knowsWorldMatrix)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Set after scaling and turning, so neither affects the offset: with scale 2 and
                // position (5, 0, 0), the local point (1, 0, 0) lands at (7, 0, 0) in the parent's
                // space.
                local.Translation = _localPosition;
                _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                _knowsWorldMatrix = true;
            }

            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns its forward axis to the point, keeping upright; a point on the spot changes nothing.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > Maths.Tiny)
        {
            Rotation = Rotations.Facing(direction);
        }
    }

    private void ForgetWorldMatrix()
    {
        // An unknown matrix means that those below are unknown as well, so the walk can stop here
        // and repeated moves between reads stay cheap.
        if (_knowsWorldMatrix)
        {
            _knowsWorldMatrix = false;
            foreach (var child in _children)
            {
                child.ForgetWorldMatrix();
            }
        }
    }
}
