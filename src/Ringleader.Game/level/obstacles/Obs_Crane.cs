/*
 * Follows the runner's last layer with the arm and hook until the runner touches the crane, then
 * hangs that layer on the hook and charges one health. The enabled state of m_Collider links the
 * two stages: while it is on, OnFrame tracks the stack, and Interact turns it off. OnEnabled arms
 * the crane again for another pass. SetRefs has to run before that, because it finds the moving
 * parts and records their rest positions.
 */
namespace Ringleader;

/// <summary>Keeps its hook level with the top of the runner's stack, and steals the top layer as the runner passes.</summary>
public sealed class Obs_Crane : Component, IPlayerInteract
{
    private const float k_ArmClearance = 3;
    private const float k_ArmRate = 3;
    private const float k_HookClearance = 0.5f;

    internal SceneObject m_OffsetTransform = null!;
    internal BoxCollider m_Collider = null!;

    /// <summary>A spare model of a layer, with its renderer. It stays hidden, since the hook carries the real one.</summary>
    internal SceneObject? m_LayerVisual;
    internal MeshRenderer? m_LayerRenderer;

    private SceneObject m_Hook = null!;
    private SceneObject m_Sides = null!;
    private SceneObject m_Height = null!;
    private Vector3 m_DefaultHookPos;
    private Vector3 m_DefaultSidesPos;
    private Vector3 m_DefaultHeightPos;
    private Char_Player m_PlayerCharacter = null!;
    private SoundManager m_SoundManager = null!;
    private GameConfig m_GameConfig = null!;
    private bool m_IsLayerTaken;

    /// <summary>
    /// The current local positions become the rest pose, so call this only while the parts are at
    /// rest.
    /// </summary>
    public void SetRefs()
    {
        m_Hook = Owner.FindDeepChild("Hook")!;
        m_Sides = Owner.FindDeepChild("Upper_part")!;
        m_Height = Owner.FindDeepChild("height")!;
        (m_DefaultHookPos, m_DefaultSidesPos, m_DefaultHeightPos) = (m_Hook.LocalPosition, m_Sides.LocalPosition, m_Height.LocalPosition);
    }

    public void Interact(Char_Player i_Player)
    {
        LayersArranger stack = i_Player.LayersArranger;
        // Fever, immortality or a stack of one layer lets the runner pass untouched, and the crane
        // stays armed.
        if (m_IsLayerTaken || i_Player.Fever.IsFever || i_Player.IsImmortal || stack.RegistryCount <= 1)
            return;

        LayerFacade layer = stack.TakeLastLayer(false)!;
        layer.Owner.SetParent(m_OffsetTransform);
        // Lowers the layer by its radius, so one of diameter 2 hangs 1 below the mount.
        layer.Owner.LocalPosition = Vector3.Down * (layer.GetDiameter() / 2);
        // This also ends the tracking in OnFrame, which would otherwise keep setting the hook's
        // height from the next layer.
        m_Collider.Enabled = false;
        m_IsLayerTaken = true;
        stack.RemoveLayers(1, true);
        i_Player.Health.TakeDamage(1);

        m_SoundManager.PlayHookSFX();
        m_Hook.TweenLocalPositionX(0, 0.5f).WithEase(Ease.OutBounce);
        Managers.Instance.HapticManager.Haptic(m_GameConfig.Haptics.HitObstacle);
    }

    protected override void OnCreated()
    {
        m_PlayerCharacter = PlayerProvider.Instance.MainPlayer;
        m_SoundManager = SoundManager.Instance;
        m_GameConfig = GameConfig.Instance;
    }

    protected override void OnEnabled()
    {
        (m_Hook.LocalPosition, m_Sides.LocalPosition, m_Height.LocalPosition) = (m_DefaultHookPos, m_DefaultSidesPos, m_DefaultHeightPos);
        m_LayerVisual?.SetActive(false);
        m_Collider.Enabled = true;
        m_IsLayerTaken = false;
    }

    protected override void OnFrame()
    {
        if (!m_Collider.Enabled || m_PlayerCharacter.Health.IsDead
            || m_PlayerCharacter.LayersArranger.PeekLastLayer(false) is not { } layer)
            return;

        var top = layer.GetWorldBounds().Max.Y;
        // The arm eases towards its height while the hook below jumps straight to its own. With a
        // frame of 0.02 s the arm covers 3 * 0.02, or 6%, of the remaining distance.
        m_Height.Position = Maths.Lerp(m_Height.Position, m_Height.Position with { Y = top + k_ArmClearance }, k_ArmRate * Time.Delta);
        m_Hook.Position = m_Hook.Position with { Y = top + k_HookClearance };
    }
}
