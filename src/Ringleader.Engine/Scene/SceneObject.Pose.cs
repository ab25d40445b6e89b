namespace Ringleader.Engine;

// The world pose is worked out when it is read, so moving an object that nobody looks at costs next to nothing.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees; each reads from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    /// <summary>Degrees; each reads from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down: exact unless this is turned under an unevenly scaled ancestor.</summary>
    public Vector3 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = DivideOrKeep(value, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local space to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading if this object or an ancestor has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var offset = (Parent?.ToLocalPoint(world) ?? world) - _localPosition;
        return DivideOrKeep(Quaternion.Conjugate(_localRotation) * offset, _localScale, Vector3.Zero);
    }

    /// <summary>Turns a direction, ignoring scale.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    private static Vector3 DivideOrKeep(Vector3 value, Vector3 divisor, Vector3 whereZero) => new(
        divisor.X == 0 ? whereZero.X : value.X / divisor.X,
        divisor.Y == 0 ? whereZero.Y : value.Y / divisor.Y,
        divisor.Z == 0 ? whereZero.Z : value.Z / divisor.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_isStale)
            return;

        _isStale = true;
        for (var child = FirstChild; child is not null; child = child.NextSibling)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        if (Parent is { } parent)
            (_worldMatrix, _worldRotation) = (local * parent.WorldMatrix, parent._worldRotation * _localRotation);
        else
            (_worldMatrix, _worldRotation) = (local, _localRotation);

        _isStale = false;
        _poseVersion++;
    }
}
