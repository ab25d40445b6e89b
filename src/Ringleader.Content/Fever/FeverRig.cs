namespace Ringleader.Content;

/// <summary>The runner's fever, and what shows it in the world.</summary>
internal static class FeverRig
{
    private static readonly Color SkyTint = Color.Hex(0xB23DFF);

    /// <summary>The root needs its stack, its spline mover and its hanging mover by the time it wakes.</summary>
    public static void AddTo(SceneObject root, SceneObject model)
    {
        root.Add(new PlayerFeverV2 { m_Model = model });
        root.Add<PlayerFeverRainbow>();

        var trail = model.AddChild("Fever Trail", new Vector3(0, 0.06f, 0.4f));
        var rainbow = new Gradient(Palette.Layers) { AlphaKeys = [(0, 0), (0.12f, 0), (1, 0)] };
        trail.Add(new Trail { Enabled = false, Width = 2, Lifetime = 0.5f, Normal = Vector3.Up, Gradient = rainbow });
        trail.Add(new FeverTrailUpdater { m_MaxAlpha = 0.95f });
    }

    /// <summary>The tint of the sky, and the wind.</summary>
    public static void BuildSurroundings(SceneObject parent)
    {
        parent.AddChild("Fever Sky").Add(new FeverSkyBoxTintActivator { m_SkyboxMaterial = ThemeMaterials.Sky, m_FeverTint = SkyTint });

        // The wind's object floats above the road ahead, with its x axis pointing back at the runner.
        var wind = parent.AddChild("Fever Wind");
        wind.Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 70,
            Shape = EmitterShape.Box(new Vector3(6, 12, 16), Vector3.Right) with { Offset = Vector3.Down * 4 },
            Facing = ParticleFacing.Flight,
            Speed = (26, 36),
            Size = (2.5f, 4.5f),
            Proportions = new Vector3(0.025f, 1, 1),
            Lifetime = 0.7f,
            ColorOverLife = new Gradient { AlphaKeys = [(0, 0), (0.3f, 0.85f), (1, 0.6f)] },
        });
        wind.Add<FeverWindVFXPlayer>();
    }
}
