/*
 * Shows a layer's colour through the material of its index, and during a fever through a colour
 * override on the default material. The pick event leads to followFever, which subscribes to the
 * runner's fever once and joins one already running. startRainbow and stopRainbow then swap the
 * routine that paints, and showOwnColor ends on the indexed material. Disabling stops the
 * following but not the subscription, so both handlers check m_IsFollowingFever first.
 */
namespace Ringleader;

/// <summary>The colour of a layer or projectile. A layer that has been picked also follows the runner's fever.</summary>
public sealed class LayerColorSetter : Component
{
    internal bool m_UseZAxisForUp;

    private MeshRenderer? m_MeshRenderer;
    private PlayerFeverV2? m_Fever;
    private bool m_IsFollowingFever;
    private bool m_IsRainbowPlaying;

    public int ColorIndex { get; private set; }
    public Color Color => m_GamePlay.LayersColors[ColorIndex];
    public MeshRenderer MeshRenderer => m_MeshRenderer ??= FindInChildren<MeshRenderer>()!;
    public Bounds Bounds => MeshRenderer.Bounds;
    public Bounds LocalBounds => MeshRenderer.LocalBounds;
    public Mesh Mesh => MeshRenderer.Mesh!;
    public Material SharedMaterial => MeshRenderer.Material;

    private static GamePlayVariablesEditor m_GamePlay => GameConfig.Instance.GamePlay;

    public void SetColor(int i_Index)
    {
        ColorIndex = i_Index;
        MeshRenderer.Material = m_GamePlay.LayersColorsMaterials[i_Index];
        // The running cycle steps on from the renderer's colour, so the new colour is put there
        // for it to go on from.
        if (m_IsRainbowPlaying)
            MeshRenderer.ColorOverride = Color;
    }

    public void SetNextColor() => SetColor(LayerColorManager.Instance.GetColorIndex());

    /// <summary>1 is green and 2 is red.</summary>
    public void SetEnemyColor(int i_GreenOrRed) => MeshRenderer.Material = i_GreenOrRed switch
    {
        1 => m_GamePlay.LayerEnemyGreen,
        2 => m_GamePlay.LayerEnemyRed,
        _ => null,
    } ?? SharedMaterial;

    public void NewSkinSetup()
    {
        // Drops the cached renderer so that the next access finds the new skin's.
        m_MeshRenderer = null;
        SetColor(ColorIndex);
    }

    public float GetMeshHeight()
    {
        var size = MeshRenderer.Owner.WorldScale * LocalBounds.Size;
        return m_UseZAxisForUp ? size.Z : size.Y;
    }

    /// <summary>
    /// An object without a detector never follows the fever.
    /// </summary>
    protected override void OnCreated() => Find<LayerPlayerDetector>()?.OnPicked += followFever;

    protected override void OnDisabled()
    {
        if (!m_IsFollowingFever)
            return;

        m_IsFollowingFever = false;
        // Must be off before showOwnColor, or SetColor would set the override again.
        m_IsRainbowPlaying = false;
        StopRoutines();
        showOwnColor();
    }

    protected override void OnDestroyed()
    {
        m_Fever?.OnFeverStarted -= startRainbow;
        m_Fever?.OnFeverStopped -= stopRainbow;
    }

    private void followFever()
    {
        if (m_IsFollowingFever)
            return;

        // It stays subscribed while it waits in its pool: leaving an event copies the whole list of the hundreds that listen.
        if (m_Fever is null)
        {
            m_Fever = PlayerProvider.Instance.MainPlayer.Fever;
            m_Fever.OnFeverStarted += startRainbow;
            m_Fever.OnFeverStopped += stopRainbow;
        }

        m_IsFollowingFever = true;
        if (m_Fever.IsFever)
            startRainbow();
    }

    private void startRainbow()
    {
        if (!m_IsFollowingFever)
            return;

        m_IsRainbowPlaying = true;
        MeshRenderer.Material = m_GamePlay.LayersDefaultMaterial;
        // Gives the cycle its first colour, so the rainbow sets out from the layer's own.
        MeshRenderer.ColorOverride = Color;
        StopRoutines();
        StartRoutine(Rainbow.Cycle(() => MeshRenderer.Color, color => MeshRenderer.ColorOverride = color));
    }

    private void stopRainbow()
    {
        if (!m_IsFollowingFever)
            return;

        m_IsRainbowPlaying = false;
        StopRoutines();
        // Fades from the last rainbow colour. showOwnColor reads the index at the end, so a colour
        // set during the fade still wins.
        StartRoutine(Rainbow.FadeOut(MeshRenderer.Color, Color, color => MeshRenderer.ColorOverride = color, showOwnColor));
    }

    private void showOwnColor()
    {
        MeshRenderer.ColorOverride = null;
        SetColor(ColorIndex);
    }
}
