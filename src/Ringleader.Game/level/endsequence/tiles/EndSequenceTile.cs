/*
 * Builds one floor tile from a size, place, colour and multiplier, and reports the runner's first
 * step on it. Interact lets only that first step through, flashes the tile and raises
 * OnPlayerEnter with the tile itself. A tile whose multiplier is about 1 never reacts.
 */
namespace Ringleader;

/// <summary>A floor tile of the end sequence. It lights up when the runner first steps on it.</summary>
public sealed class EndSequenceTile : Component, IPlayerInteract
{
    private const float k_HighlightGain = 1.5f;
    private const float k_HighlightInDuration = 0.12f;
    private const float k_HighlightOutDuration = 0.2f;

    internal SceneObject m_Avatar = null!;

    private MeshRenderer m_Renderer = null!;
    private Label m_Text = null!;
    private bool m_IsInteracted;
    private float m_MultiplierValue;

    public event Action<EndSequenceTile>? OnPlayerEnter;

    public float MultiplierValue => m_MultiplierValue;

    public Vector3 Position => Owner.Position;

    /// <summary>
    /// Treats the owner's position as the near edge: a tile 4 deep has its centre 2 further
    /// forward.
    /// </summary>
    public Vector3 CenterPosition => Position + Vector3.Forward * (m_Avatar.LocalScale.Z / 2);

    /// <summary>A multiplier of 0 shows no text.</summary>
    public void Construct(Vector3 i_Size, Vector3 i_LocalPosition, Color i_Color, float i_Multiplier)
    {
        setSize(i_Size);
        Owner.LocalPosition = i_LocalPosition;
        setColor(i_Color);
        m_MultiplierValue = i_Multiplier;
        setText(i_Multiplier);
        // Has to follow setSize, because the text is placed by the renderer's bounds.
        updateTextLocalPosition();
    }

    public Vector3 GetWallPosition() => CenterPosition;

    public void Interact(Char_Player i_Player)
    {
        if (m_IsInteracted || Maths.Approximately(MultiplierValue, 1))
            return;

        // Set before the event is raised, so a handler that leads back here can't trigger the tile
        // twice.
        m_IsInteracted = true;
        highlight();
        OnPlayerEnter?.Invoke(this);
    }

    protected override void OnCreated()
    {
        m_Renderer = FindInChildren<MeshRenderer>()!;
        m_Text = FindInChildren<Label>()!;
    }

    private void setSize(Vector3 i_Size) => m_Avatar.LocalScale = i_Size;

    private void setColor(Color i_Color) => m_Renderer.ColorOverride = i_Color;

    private void setText(float i_Multiplier)
    {
        // The text is written only when shown, with one decimal.
        m_Text.Enabled = i_Multiplier != 0;
        if (m_Text.Enabled)
            m_Text.Text = $"x{i_Multiplier:F1}";
    }

    private void updateTextLocalPosition() =>
        m_Text.Owner.LocalPosition = m_Text.Owner.LocalPosition with { Z = m_Renderer.Bounds.Extents.Z };

    private void highlight()
    {
        // Both tweens use this colour, read once at the start, so the tile returns exactly to it.
        // A channel of 0.4 rises to 0.6 and falls back.
        var plain = m_Renderer.Color;
        var lit = Color.FromVector(plain.ToVector() * k_HighlightGain);
        Tweens.Value(plain, lit, k_HighlightInDuration, setColor).OnDone(() => Tweens.Value(lit, plain, k_HighlightOutDuration, setColor));
    }
}
