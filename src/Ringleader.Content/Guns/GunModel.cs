/*
 * Turns a design and a level into scene objects, either as the worn gun with its muzzles, motions
 * and sound, or as a posed one for display. Both ways go through AddParts, which scales the model,
 * adds the body and sets a barrel with its stack of layers at each of BarrelOffsets. The worn gun
 * then gets one muzzle per stack and hands the lot to GunInfo. Meshes and motions are built on
 * first use and kept, so what is created from one model shares them.
 */
namespace Ringleader.Content;

/// <summary>One level of one gun, put together from its design: as it is worn, and as it is shown off.</summary>
internal sealed class GunModel(GunDesign design, int level)
{
    private const int LayersOnBarrel = 5;
    private const string RestState = "Rest";

    /// <summary>Shows the gun's side with its muzzle to the right, and a little of its top and front.</summary>
    private static readonly Quaternion DisplayPose = Quaternion.Euler(-18, 0, 14) * Quaternion.Euler(0, 112, 0);

    private readonly GunFinish _finish = GunFinish.Of(level, design.Color, design.ColorOnGold);

    /// <summary>
    /// GunTemplates registers templates under this name and looks them up by a string it composes
    /// itself from type and level, so the two formats must agree.
    /// </summary>
    public string Name => $"{design.Type}_{level}";

    /// <summary>A layer of diameter 1 round the z axis.</summary>
    private static Mesh Layer => field ??= new MeshBuilder().Torus(0.39f, 0.11f, sides: 12, tubeSides: 5).AlongZ().Build();

    private static Mesh Flash => field ??= new MeshBuilder()
        .Paint(Palette.Coin).Extrude(Outlines.Star(7, 0.5f, 0.26f), 0.04f)
        .Paint(Color.White).Sphere(0.2f, sides: 6).Scaled(1, 1, 2).Build();

    private static Material Fire => field ??= new Material { Unlit = true };

    private Mesh Body => field ??= design.BuildBody(_finish);

    private Mesh Barrel => field ??= design.BuildBarrel(_finish);

    private MotionGraph Motions => field ??= BuildMotions();

    /// <summary>
    /// The number of offsets decides how many barrels, stacks, muzzles and motion tracks there are.
    /// Pairs lie 1.1 layer diameters apart, so their layers don't touch: for the pistol, 0.484
    /// apart and 0.44 wide.
    /// </summary>
    private float[] BarrelOffsets => _finish.HasTwoMuzzles ? [-design.LayerDiameter * 0.55f, design.LayerDiameter * 0.55f] : [0];

    public void BuildWorn(SceneObject root)
    {
        var model = root.AddChild("Gun");
        var stacks = AddParts(model);
        foreach (var layer in stacks.SelectMany(stack => stack.Children))
            layer.Add<LayerColorSetter>();

        var muzzles = stacks.Select((stack, i) => AddMuzzle(model, stack.LocalPosition, i)).ToArray();
        var (motions, report) = (root.Add(new MotionPlayer(Motions)), root.Add(new EffectSound(FinaleSounds.Shot, design.Pitch)));
        // Any event of any clip plays the shot, which works because "Report" is the only one; a
        // second event would need a check here.
        motions.EventReached += _ => report.Play();
        // The layers' holder hangs on the root, outside the scaled model, so its place is
        // multiplied by the scale here. With one barrel, ElementAtOrDefault gives an empty pair,
        // and the second point and layer are null.
        root.Add(new GunInfo
        {
            m_LayersHolderPosition = root.AddChild("Layers Holder",
                (design.Breech + Vector3.Forward * design.BarrelLength / 2) * _finish.Scale),
            m_LayerStacks = stacks,
            m_SpawnPoint = muzzles[0].Point,
            m_SpawnPoint2 = muzzles.ElementAtOrDefault(1).Point,
            m_AnimatedLayerRenderer = muzzles[0].Layer,
            m_AnimatedLayerRenderer2 = muzzles.ElementAtOrDefault(1).Layer,
            m_AnimatedLayerAnimator = motions,
        });
    }

    /// <summary>Fully loaded, centred on the root and turned for a viewer who looks along +z.</summary>
    public void BuildDisplayed(SceneObject root)
    {
        var model = root.AddChild("Gun");
        AddParts(model);
        var middle = Body.Bounds.Including(design.Breech + Vector3.Forward * design.BarrelLength).Center;
        model.LocalRotation = DisplayPose;
        // The model scales and turns its contents before moving them, so the middle must go
        // through the same scale and turn to land on the root's origin.
        model.LocalPosition = DisplayPose * -middle * _finish.Scale;
    }

    /// <summary>Adds the body and the barrels, and gives each barrel's stack of layers.</summary>
    private SceneObject[] AddParts(SceneObject model)
    {
        model.LocalScale = new Vector3(_finish.Scale);
        model.AddMesh("Body", Body, Props.Glossy);
        return [.. BarrelOffsets.Select((offset, i) => AddBarrel(model, design.Breech + Vector3.Right * offset, i))];
    }

    private SceneObject AddBarrel(SceneObject model, Vector3 breech, int index)
    {
        model.AddMesh($"Barrel {index}", Barrel, Props.Glossy, breech);
        var stack = model.AddChild($"Stack {index}", breech);
        var materials = GameConfig.Instance.GamePlay.LayersColorsMaterials;
        for (var i = 0; i < LayersOnBarrel; i++)
        {
            // The layers sit from 0.1 to 0.6 of the barrel's length, since 0.125 * 0.8 = 0.1 and
            // 0.125 * 4.8 = 0.6, which leaves the muzzle end bare.
            var along = Vector3.Forward * (design.BarrelLength * 0.125f * (i + 0.8f));
            stack.AddMesh("Layer", Layer, materials[i], along, castsShadow: false).Owner.LocalScale = new Vector3(design.LayerDiameter);
        }

        return stack;
    }

    /// <summary>The flash, and the layer that is sucked along the barrel, show only while a shot plays.</summary>
    private (SceneObject Point, MeshRenderer Layer) AddMuzzle(SceneObject model, Vector3 breech, int index)
    {
        var point = model.AddChild("Muzzle", breech + Vector3.Forward * design.BarrelLength);
        point.AddMesh($"Flash {index}", Flash, Fire, Vector3.Forward * 0.15f, castsShadow: false);
        return (point, point.AddMesh($"Fired {index}", Layer, Props.Glossy, castsShadow: false));
    }

    /// <summary>
    /// Tracks find their objects by name, so "Flash", "Fired" and "Barrel" with their index must
    /// match the names given in AddMuzzle and AddBarrel.
    /// </summary>
    private MotionGraph BuildMotions()
    {
        var (rest, shot) = (new MotionClip(1, loops: true), new MotionClip(0.22f).Event(0.01f, "Report"));
        var (none, layer) = (Vector3.Zero, new Vector3(design.LayerDiameter * 1.3f));
        for (var i = 0; i < BarrelOffsets.Length; i++)
        {
            // Both are built at full size, so the resting clip has to hold them at zero, or they
            // would show between shots.
            rest.Scale($"Flash {i}", (0, none), (0.5f, none)).Scale($"Fired {i}", (0, none), (0.5f, none));
            // The fired layer moves relative to the muzzle: it starts half a barrel behind it,
            // arrives at 0.6, and has shrunk to nothing by the end.
            shot.Scale($"Flash {i}", (0, new Vector3(0.7f)), (0.2f, new Vector3(1.1f)), (0.55f, none))
                .Turn($"Flash {i}", (0, none), (0.55f, Vector3.Forward * 50))
                .Scale($"Fired {i}", (0, layer), (0.5f, layer * 1.4f), (1, none))
                .Move($"Fired {i}", (0, Vector3.Back * design.BarrelLength / 2), (0.6f, none));
            if (design.Spins)
                shot.Turn($"Barrel {i}", (0, none), (1, Vector3.Forward * 120));
        }

        return new MotionGraph(new MotionState(RestState, rest), new MotionState(GunInfo.k_ShotState, shot));
    }
}
