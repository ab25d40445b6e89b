/*
 * Keeps an intact model and a broken one under the same owner and shows one at a time.
 * collectPieces records the broken model's bodies and their starting positions, either through
 * SetRefs or on creation. Explode shows the pieces, puts them back at those positions and pushes
 * them; ResetObject shows the intact model again, also when the component is disabled.
 */
namespace VelmoraSDKSlim;

/// <summary>Swaps a whole model for loose pieces and blows them apart.</summary>
public class ExplodingObjectBase : Component
{
    public SceneObject? Model;
    public SceneObject? ExplodedModel;
    public List<RigidBody> ExplodedModelPieces = [];
    /// <summary>
    /// Runs parallel to ExplodedModelPieces: entry i is the starting local position of piece i, so
    /// both lists must change together.
    /// </summary>
    public List<Vector3> ExplodedModelPiecesPos = [];
    /// <summary>
    /// X and Y are the two ends of the range from which each piece draws its own force.
    /// </summary>
    public Vector2 ExplosionForceRange;
    public Vector2 ExplosionUpModifierRange;
    public float HorizontalForce;
    public float Torque;
    public float ExplosionRadius;
    public SoundClip? ExplosionSound;

    public virtual void SetRefs()
    {
        Model = Owner.FindDeepChild("Model");
        ExplodedModel = Owner.FindDeepChild("Exploded Model");
        collectPieces();
    }

    public virtual void Explode(Vector3 ExplosionCenter)
    {
        // Without a broken model the intact one stays visible.
        if (ExplodedModel is null)
            return;

        Model?.SetActive(false);
        ExplodedModel.SetActive(true);
        for (var i = 0; i < ExplodedModelPieces.Count; i++)
        {
            RigidBody piece = ExplodedModelPieces[i];
            // ResetObject leaves the pieces where they fell, so they are put back here, and
            // leftover motion is cleared below. Otherwise a second explosion would start from the
            // debris of the first.
            piece.Owner.LocalPosition = ExplodedModelPiecesPos[i];
            piece.Owner.LocalRotation = Quaternion.Identity;
            piece.Velocity = piece.AngularVelocity = Vector3.Zero;
            // Pieces are held kinematic until now; this must come before the pushes so that
            // physics can move them.
            piece.IsKinematic = false;
            piece.AddExplosion(within(ExplosionForceRange), ExplosionCenter, ExplosionRadius, within(ExplosionUpModifierRange));
            piece.AddImpulse(Vector3.Right * eitherWay(HorizontalForce));
            // Three separate draws, so each piece tumbles about its own axis.
            piece.AddSpin(new Vector3(eitherWay(Torque), eitherWay(Torque), eitherWay(Torque)));
        }
    }

    public virtual void ResetObject()
    {
        Model?.SetActive(true);
        ExplodedModel?.SetActive(false);
    }

    public virtual void OnCoreLoop_Reset() => ResetObject();

    protected override void OnCreated()
    {
        if (Model is null || ExplodedModel is null)
            return;

        Model.SetActive(true);
        ExplodedModel.SetActive(false);
        // Pieces already listed are kept together with their positions; only an empty list is
        // filled.
        if (ExplodedModelPieces.Count == 0)
            collectPieces();
    }

    protected override void OnDisabled() => ResetObject();

    private static float within(Vector2 i_Range) => Chance.Game.Range(i_Range.X, i_Range.Y);

    private static float eitherWay(float i_Bound) => Chance.Game.Range(-i_Bound, i_Bound);

    private void collectPieces()
    {
        // Emptied first, so that a repeated call does not list a piece twice.
        ExplodedModelPieces.Clear();
        ExplodedModelPiecesPos.Clear();
        if (ExplodedModel is null)
            return;

        foreach (SceneObject child in ExplodedModel.Children)
        {
            // Only direct children become pieces, and one without a body is given one.
            RigidBody piece = child.Find<RigidBody>() ?? child.Add<RigidBody>();
            piece.IsKinematic = true;
            ExplodedModelPieces.Add(piece);
            ExplodedModelPiecesPos.Add(child.LocalPosition);
        }
    }
}
