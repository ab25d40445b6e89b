namespace Ringleader.Content;

/// <summary>Gives a character its stack of layers.</summary>
internal static class LayerStack
{
    /// <param name="root">The character, which also needs a <see cref="Health"/>.</param>
    /// <param name="holder">The parent of the rings. Without one they go onto the character's gun.</param>
    /// <param name="shape">The runner's also brings the wobble for its jumps.</param>
    public static LayersArranger AddTo(SceneObject root, SceneObject? holder, StackShape shape)
    {
        var arranger = root.Add(new LayersArranger
        {
            m_LayersHolder = holder,
            m_InitialDiameter = shape.InnerDiameter,
            m_MaxDiameter = shape.OuterDiameter,
            m_ScaleZMinMax = new Vector2(shape.InnerDepth, shape.OuterDepth),
            m_MaxCount = shape.MaxCount,
        });

        var isRunner = ReferenceEquals(shape, StackShape.Runner);
        root.Add(new LayersPicker { m_LayersHolder = holder, m_Debug = isRunner });
        root.Add(new BuriedLayers(arranger));
        if (isRunner)
            root.Add(new LayersJumpWobbleAnimation { Enabled = false, m_LayersHolder = holder!, m_MaxStrength = 4, m_Smoothness = 8 });
        return arranger;
    }
}
