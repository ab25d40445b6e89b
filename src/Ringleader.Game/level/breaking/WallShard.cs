/*
 * Turns a resting shard into a falling body and back. OnCreated records the parent, the local pose
 * and whether a body was there from the start; Drop detaches the shard and gives it physics, and
 * ResetDrop undoes that. The dropped flag makes a repeated call of either do nothing, so a caller
 * may ask for the same state again.
 */
namespace Ringleader;

/// <summary>A piece of a fractured wall. It costs the physics nothing until it drops.</summary>
public sealed class WallShard : Component
{
    private const float k_DropRadius = 5;
    private const float k_DropLift = 15;
    private const float k_DefaultRadius = 2;
    private const float k_DefaultLift = 10;

    internal float m_OverrideMass;
    internal bool m_ScaleDown = true;
    internal bool m_UseMeshCollider;
    internal float m_ExplosionForce;

    private bool m_IsDropped;
    private SceneObject m_Parent = null!;
    private LocalPose m_TRSCached;
    private RigidBody? m_Rigidbody;
    private bool m_KeepRigidbody;
    private Collider? m_Collider;

    public bool IsDropped => m_IsDropped;

    public void Drop()
    {
        if (m_IsDropped)
            return;

        m_IsDropped = true;
        Owner.SetParent(null);
        m_Collider = Owner.Add(createCollider());
        // An existing body is reused with its own mass; the override counts only for a new one,
        // and only above 0.
        m_Rigidbody ??= Owner.Add(m_OverrideMass > 0 ? new RigidBody { Mass = m_OverrideMass } : new RigidBody());
        m_Rigidbody.IsKinematic = false;
        if (m_ExplosionForce > 0)
            m_Rigidbody.AddExplosion(m_ExplosionForce, m_Parent.Position, k_DropRadius, k_DropLift);

        if (m_ScaleDown)
        {
            Owner.TweenScale(0, GameConfig.Instance.Drilling.ShardsScaleDownDuration)
                .WithEase(Ease.InSine).WithId(this).OnDone(() => Owner.SetActive(false));
        }
    }

    public void Explode(Vector3 i_Center, float i_Force, float i_Radius, float i_Upwards)
    {
        // Dropping first ensures that there is a body to push. A shard that has already dropped
        // just gets the extra push.
        Drop();
        m_Rigidbody!.AddExplosion(
            i_Force, i_Center, i_Radius == 0 ? k_DefaultRadius : i_Radius, i_Upwards == 0 ? k_DefaultLift : i_Upwards);
    }

    public void ResetDrop()
    {
        if (!m_IsDropped)
            return;

        // A shrink tween left running would go on scaling the restored shard and then hide it.
        Tweens.Kill(this);
        m_IsDropped = false;
        // The stored pose is local to this parent, so the shard is attached again before the pose
        // is applied.
        Owner.SetParent(m_Parent);
        m_Rigidbody!.IsKinematic = true;
        // Only a body that Drop added is removed; one the shard began with stays, made kinematic.
        if (!m_KeepRigidbody)
        {
            m_Rigidbody.Remove();
            m_Rigidbody = null;
        }

        m_Collider!.Remove();
        m_TRSCached.ApplyTo(Owner);
        Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        m_Parent = Owner.Parent!;
        m_TRSCached = LocalPose.Of(Owner);
        m_Rigidbody = Find<RigidBody>();
        m_KeepRigidbody = m_Rigidbody is not null;
    }

    private Collider createCollider()
    {
        Mesh mesh = Get<MeshRenderer>().Mesh!;
        if (!m_UseMeshCollider)
            return new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size };

        HullCollider hull = new();
        hull.Wrap(mesh.Vertices.ToArray().Select(vertex => vertex.Position));
        return hull;
    }
}
