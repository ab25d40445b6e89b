namespace Ringleader;

/// <summary>Holds a character's body skin. The skin can be swapped at any time, so everyone reaches it through here.</summary>
public sealed class PlayerSkinAdapter : Component
{
    public const string k_RunOffset = "RunOffset";

    private PlayerSkinInfo? m_CurrentSkin;

    public event Action? OnKickEnded;

    public event Action? OnButtFallFinished;

    public PlayerSkinInfo PlayerSkinInfo => m_CurrentSkin is { Owner.IsDoomed: false, IsDestroyed: false } ? m_CurrentSkin : takeSkin();

    public SceneObject HeadBone => PlayerSkinInfo.HeadBone;
    public ReachRig RigIK => PlayerSkinInfo.RigIK;
    public IReadOnlyList<RigidBody> Rigidbodies => PlayerSkinInfo.Rigidbodies;
    public IReadOnlyList<Collider> Colliders => PlayerSkinInfo.Colliders;
    public Color DefaultColor => PlayerSkinInfo.DefaultColor;
    public MotionPlayer Animator => PlayerSkinInfo.Animator;
    public RendererGroup BodyMesh => PlayerSkinInfo.BodyMesh;
    public SpringLink SpringJoint => PlayerSkinInfo.SpringJoint;

    private PlayerSkinInfo takeSkin()
    {
        // A replaced skin lingers until the end of the frame. When the whole character goes, it is the only one left.
        if (FindAllInChildren<PlayerSkinInfo>(true).Find(found => !found.Owner.IsDoomed) is not { } skin)
            return m_CurrentSkin!;

        var receiver = skin.Get<AnimEventReceiver>();
        receiver.OnKickEnded += () => OnKickEnded?.Invoke();
        receiver.OnButtFallFinished += () => OnButtFallFinished?.Invoke();
        skin.Animator.SetParameter(k_RunOffset, Chance.Game.Value());
        return m_CurrentSkin = skin;
    }
}
