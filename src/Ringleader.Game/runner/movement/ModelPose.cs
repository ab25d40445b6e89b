namespace Ringleader;

/// <summary>How the runner's root, its model and the model's yawing child stand: the ends of a jump onto a rail or off it.</summary>
internal readonly record struct ModelPose(
    Vector3 Position, Quaternion Rotation, Vector3 ModelPosition, Quaternion ModelRotation, Quaternion Yaw)
{
    public static ModelPose Of(SceneObject i_Root, SceneObject i_Model, SceneObject i_Yawing) =>
        new(i_Root.Position, i_Root.Rotation, i_Model.LocalPosition, i_Model.LocalRotation, i_Yawing.LocalRotation);

    public static ModelPose Upright(SplineSample i_At) =>
        new(i_At.Position, i_At.Rotation, Vector3.Zero, Quaternion.Identity, Quaternion.Identity);

    /// <summary>The pose part of the way to another, with the root and the model each on an arc of its own height.</summary>
    public ModelPose Toward(ModelPose i_To, float i_Progress, float i_RootArc = 0, float i_ModelArc = 0) => new(
        MathParabola.Parabola(Position, i_To.Position, i_RootArc, i_Progress),
        Maths.Lerp(Rotation, i_To.Rotation, i_Progress),
        MathParabola.Parabola(ModelPosition, i_To.ModelPosition, i_ModelArc, i_Progress),
        Maths.Lerp(ModelRotation, i_To.ModelRotation, i_Progress),
        Maths.Lerp(Yaw, i_To.Yaw, i_Progress));

    public void ApplyTo(SceneObject i_Root, SceneObject i_Model, SceneObject i_Yawing)
    {
        i_Root.Place(Position, Rotation);
        (i_Model.LocalPosition, i_Model.LocalRotation, i_Yawing.LocalRotation) = (ModelPosition, ModelRotation, Yaw);
    }
}
