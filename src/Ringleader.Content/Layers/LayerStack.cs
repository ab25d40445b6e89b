namespace Ringleader.Content;

/// <summary>Gives a character its stack of layers.</summary>
internal static class LayerStack
{
    /// <param name="root">The character, which also needs a <see cref="Health"/>.</param>
    /// <param name="holder">The parent of the rings. Without one they go onto the character's gun.</param>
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
        root.Add(new LayersPicker { m_LayersHolder = holder });
        root.Add(new BuriedLayers(arranger));
        return arranger;
    }

    /// <summary>The runner's stack also wobbles in a jump, and answers to the debug keys.</summary>
    public static LayersArranger AddToRunner(SceneObject root, SceneObject holder)
    {
        var arranger = AddTo(root, holder, StackShape.Head);
        root.Get<LayersPicker>().m_Debug = true;
        root.Add(new LayersJumpWobbleAnimation { Enabled = false, m_LayersHolder = holder, m_MaxStrength = 4, m_Smoothness = 8 });
        return arranger;
    }
}
