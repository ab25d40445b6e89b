/*
 * Shapes the layers of the stack into a cone while the drill is on, and returns them to the
 * arranger's diameters when it goes off. Each change of shape first fills m_Moves with a start and
 * a goal for each layer, then runMoves either plays them in one tween or shows the end state at
 * once. While the drill is on, layers picked, added or dropped rebuild the cone through
 * followStack. OnActive tells listeners, such as the tip effect, when the drill turns on or off.
 */
namespace Ringleader;

/// <summary>Spreads the runner's stack forward into a spinning cone, and gathers it again.</summary>
public sealed class LayersDrill : Component
{
    private const float k_ShapeSeconds = 0.2f;
    private const float k_TwistPerLayer = 2.5f;

    /// <summary>
    /// How far forward the first layer goes; the last one stays at 0.
    /// </summary>
    internal float m_Length = 3;
    internal float m_InitialDiameter;
    internal float m_MaxDiameter;

    // The whole stack changes shape on every tick of drilling, so one tween moves all of its layers.
    private readonly List<LayerMove> m_Moves = [];

    private LayersArranger m_LayersArranger = null!;
    private LayersPicker m_LayersPicker = null!;
    private bool m_IsActive;

    /// <summary>
    /// Raised after IsActive has changed. A game reset raises it with false even if the drill was
    /// already off, so handlers must bear a repeated false.
    /// </summary>
    public event Action<bool>? OnActive;

    public bool IsActive => m_IsActive;

    public float Length => m_Length;

    public void Activate(bool i_Now)
    {
        // An empty stack has nothing to shape, so the drill stays off, and layers picked later do
        // not switch it on by themselves.
        if (m_IsActive || m_LayersArranger.LayersCount == 0)
            return;

        rearrangeAllLayers(i_Now, i_Rotate: true);
        setActive(true);
    }

    public void Deactivate(bool i_Now)
    {
        if (!m_IsActive)
            return;

        resetAllLayersDrill(i_Now);
        setActive(false);
    }

    protected override void OnCreated() => (m_LayersArranger, m_LayersPicker) = (Get<LayersArranger>(), Get<LayersPicker>());

    protected override void OnEnabled()
    {
        m_LayersPicker.OnPicked += layersPicker_OnPicked;
        m_LayersPicker.OnAdd += layersPicker_OnAdd;
        m_LayersPicker.OnDrop += followStack;
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
    }

    protected override void OnDisabled()
    {
        m_LayersPicker.OnPicked -= layersPicker_OnPicked;
        m_LayersPicker.OnAdd -= layersPicker_OnAdd;
        m_LayersPicker.OnDrop -= followStack;
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
    }

    private void rearrangeAllLayers(bool i_Now, bool i_Rotate)
    {
        // A pick that was merely cut off would leave its layer in the buffer for good.
        while (m_LayersArranger.BufferCount > 0 && m_LayersArranger.PeekLastLayer(true) is { } arriving)
        {
            Tweens.Kill(arriving, complete: true);
            // This must take the layer out of the buffer, because the loop runs until the buffer
            // is empty or has no last layer to give.
            m_LayersArranger.MoveFromBufferToRegistry(arriving);
        }

        clearMoves();
        IReadOnlyList<LayerFacade> layers = m_LayersArranger.Registry;
        for (var i = 0; i < layers.Count; i++)
        {
            // Runs from 0 at the first layer to 1 at the last. Five layers with a length of 3 put
            // layer 0 at z 3, layer 2 at 1.5 and layer 4 at 0, widening from the initial to the
            // maximum diameter. A single layer would divide by zero, so it stays at z 0 with the
            // initial diameter.
            var toBack = layers.Count > 1 ? i / (layers.Count - 1f) : 0;
            var z = layers.Count > 1 ? Maths.Lerp(m_Length, 0, toBack) : 0;
            m_Moves.Add(new LayerMove(layers[i], z, Maths.Lerp(m_InitialDiameter, m_MaxDiameter, toBack)));
            // The value handed over grows with the index: layer 0 gets 0, layer 4 gets 10.
            if (i_Rotate)
                layers[i].StartRotating(i * k_TwistPerLayer);
        }

        runMoves(i_Now);
    }

    private void resetAllLayersDrill(bool i_Now)
    {
        clearMoves();
        List<LayerFacade> layers = m_LayersArranger.GetAllLayers();
        for (var i = 0; i < layers.Count; i++)
        {
            // Back to no forward shift, with the diameter the arranger works out for that place in
            // the stack.
            m_Moves.Add(new LayerMove(layers[i], 0, m_LayersArranger.CalculateLayerDiameter(i)));
            layers[i].StopRotating(true);
        }

        runMoves(i_Now);
    }

    private void clearMoves()
    {
        // The tween has to stop before the list is refilled. It reads m_Moves on every tick, so a
        // surviving one would drive the new moves with its old share.
        Tweens.Kill(this);
        m_Moves.Clear();
    }

    private void runMoves(bool i_Now)
    {
        if (!i_Now)
        {
            // The share runs from 0 to 1 over 0.2 s, and the id lets clearMoves or a game reset
            // stop it.
            Tweens.Value(0, 1, k_ShapeSeconds, showMoves).WithId(this);
            return;
        }

        for (var i = 0; i < m_Moves.Count; i++)
            m_Moves[i].Show(1, m_LayersArranger.CalculateScaleZ(i));
    }

    private void showMoves(float i_Share)
    {
        foreach (LayerMove move in m_Moves)
            move.Show(i_Share, 1);
    }

    private void setActive(bool i_IsActive)
    {
        m_IsActive = i_IsActive;
        OnActive?.Invoke(i_IsActive);
    }

    private void followStack()
    {
        if (m_IsActive)
            rearrangeAllLayers(i_Now: false, i_Rotate: false);
    }

    private void layersPicker_OnPicked(LayerFacade i_Layer) => followStack();

    private void layersPicker_OnAdd(int i_Count) => followStack();

    private void gameManager_OnGameReset()
    {
        Tweens.Kill(this);
        setActive(false);
    }

    /// <summary>
    /// Takes the layer's position and diameter when it is built, so a cone rebuilt halfway through
    /// a tween goes on from what is shown instead of jumping.
    /// </summary>
    private readonly struct LayerMove(LayerFacade i_Layer, float i_ToZ, float i_ToDiameter)
    {
        private readonly SceneObject? m_Holder = i_Layer.Owner.Parent;
        private readonly Vector3 m_From = i_Layer.Owner.LocalPosition;
        private readonly float m_FromDiameter = i_Layer.GetDiameter();

        public void Show(float i_Share, float i_ScaleZ)
        {
            // A layer given another parent since the move was built, such as a dropped one, is no
            // longer the drill's to place; moving it would drag it about in its new parent's
            // space.
            var hasLeftTheStack = i_Layer.Owner.Parent != m_Holder;
            if (hasLeftTheStack)
                return;

            // The goal lies on the forward axis, so any sideways shift also eases to 0. From z 0
            // to 3, a share of 0.5 gives 1.5.
            i_Layer.Owner.LocalPosition = Maths.Lerp(m_From, Vector3.Forward * i_ToZ, i_Share);
            i_Layer.SetDiameter(Maths.Lerp(m_FromDiameter, i_ToDiameter, i_Share), i_ScaleZ, Vector2.Zero);
        }
    }
}
