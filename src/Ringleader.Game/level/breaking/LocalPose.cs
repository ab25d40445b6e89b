namespace Ringleader;

/// <summary>An object's place, rotation and scale in its parent, kept so that it can be put back.</summary>
public readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject i_Object) => new(i_Object.LocalPosition, i_Object.LocalRotation, i_Object.LocalScale);

    public void ApplyTo(SceneObject i_Object) => (i_Object.LocalPosition, i_Object.LocalRotation, i_Object.LocalScale) = this;
}
