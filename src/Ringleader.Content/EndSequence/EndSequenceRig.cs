namespace Ringleader.Content;

/// <summary>The runner's part in the end of a level: it notices the gang area, and can be slung at the boss.</summary>
internal static class EndSequenceRig
{
    /// <summary>How far before the gang area the runner stops.</summary>
    private const float StoppingDistance = 3.5f;

    /// <summary>The root must already have its "Model", "HeadPos" and "LayerHolder".</summary>
    public static void AddTo(SceneObject root)
    {
        root.Add(new GangCreationAreaDetector { m_Offset = StoppingDistance });
        root.Add<PlayerEndSequenceJump>();
        root.Add(new EndSequenceLayersArranger { Enabled = false, m_OriginalHolder = root.FindDeepChild("LayerHolder")! });
        root.FindDeepChild("HeadPos")!.AddChild("PreMade Stack").AddChild("SlingPos");
        root.Add<Slingshot>().SetRefs();

        var trail = root.FindDeepChild("Model")!.AddChild("Flight Trail", Vector3.Up);
        var fade = new Gradient(Palette.Coin, Palette.Pink) { AlphaKeys = [(0, 0), (0.2f, 0), (1, 0)] };
        trail.Add(new Trail { Enabled = false, Width = 0.9f, Gradient = fade });
        trail.Add<EndSequenceTrailUpdater>();
    }
}
