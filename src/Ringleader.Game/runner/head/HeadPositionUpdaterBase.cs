/*
 * Holds what the head placers share: the references, the current state and the motion of the
 * model. SetRefs must come first, and OnFrame then stores how far the model turned and moved since
 * the previous frame. Subclasses can turn this into sway with bend, approach their targets with
 * smooth, and do the placing in their own after-frame step.
 */
namespace Ringleader;

/// <summary>Keeps a character's head, and the head root that carries its stack, together in the middle of that stack.</summary>
public abstract class HeadPositionUpdaterBase : Component
{
    internal float m_Smoothness = 10;
    internal float m_BendAmountOnRotation = 5;
    internal float m_BendAmountOnMove = 5;
    internal Vector3 m_Punch;
    internal float m_Duration = 0.4f;
    internal int m_Vibro = 18;
    internal eHeadPositionState m_CurrentState = eHeadPositionState.HeadToBoneWithOffset;
    internal float m_HeadRootOffset;

    private protected SceneObject m_Model = null!;
    private protected Vector3 m_DefaultHeadPos;
    private protected LayersArranger m_LayersArranger = null!;
    private protected PlayerSkinAdapter m_PlayerSkinAdapter = null!;

    private Vector3 m_ModelCachedRotation;
    /// <summary>
    /// Previous minus current, so the sway goes against the motion: a turn of 2 degrees about Z
    /// gives -2, and at an amount of 5 bend swings by -10.
    /// </summary>
    private Vector3 m_ModelDeltaRotation;
    private float m_ModelCachedLocalPositionX;
    private float m_ModelDeltaLocalPositionX;
    private SceneObject m_HeadRoot = null!;

    public SceneObject HeadRoot => m_HeadRoot;

    protected SceneObject HeadBone => m_PlayerSkinAdapter.HeadBone;
    protected float TopDiameter => m_LayersArranger.GetMaxDiameter();

    public virtual void ChangeState(eHeadPositionState i_State) => m_CurrentState = i_State;

    internal virtual void SetRefs()
    {
        m_Model = Owner.FindModel();
        m_HeadRoot = Owner.FindDeepChild("HeadPos")!;
        // Taken from the root as it stands, so SetRefs has to run before anything moves the head.
        m_DefaultHeadPos = HeadRoot.LocalPosition;
        m_LayersArranger = Get<LayersArranger>();
        m_PlayerSkinAdapter = FindInChildren<PlayerSkinAdapter>(true)!;
    }

    protected override void OnFrame()
    {
        (Vector3 rotation, var x) = (m_Model.LocalEuler, m_Model.LocalPosition.X);
        (m_ModelDeltaRotation, m_ModelDeltaLocalPositionX) = (m_ModelCachedRotation - rotation, m_ModelCachedLocalPositionX - x);
        (m_ModelCachedRotation, m_ModelCachedLocalPositionX) = (rotation, x);
    }

    /// <summary>Sways a local position by the model's motion in this frame.</summary>
    protected Vector3 bend(Vector3 i_Position) =>
        Quaternion.Euler(0, 0, m_ModelDeltaRotation.Z * m_BendAmountOnRotation + m_ModelDeltaLocalPositionX * m_BendAmountOnMove)
        * i_Position;

    /// <summary>
    /// A smoothness of 0 or less means no easing at all.
    /// </summary>
    protected Vector3 smooth(Vector3 i_From, Vector3 i_To) => m_Smoothness > 0 ? Maths.Lerp(i_From, i_To, Time.Delta * m_Smoothness) : i_To;
}
