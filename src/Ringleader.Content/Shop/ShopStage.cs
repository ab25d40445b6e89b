/*
 * Builds the 3D side of the shop once: a podium, a slowly turning carousel, and one inactive model
 * for each body, layer and tail that has something to show. Every such model carries a
 * ShopPreviewSkin with its tab and item name, which ties it to its config record. Three virtual
 * cameras, one for each tab, feed one real camera through a CameraDirector, and StageFraming
 * places each of them. Bodies and layers are built together because the layers' height is taken
 * from a body's head.
 */
namespace Ringleader.Content;

/// <summary>
/// The podium on which a figure dances in the chosen skins. Its camera fills the screen, and the shop covers the lower half.
/// </summary>
internal static class ShopStage
{
    private const float StackDiameter = 1.35f;
    private const float FieldOfView = 30;

    /// <summary>Far enough above every level that the fog hides each from the other.</summary>
    private static readonly Vector3 Position = new(0, 400, 0);

    public static void Build(SceneObject parent)
    {
        var stage = parent.AddChild("Shop Stage", Position);
        stage.Add<ShopPreview>();
        stage.AddMesh("Podium", Podium(), new Material { Gloss = 0, Rim = 0, ReceivesShadows = true }, castsShadow: false);
        AddCarousel(stage.AddChild("Carousel"));
        AddBodies(stage.AddChild("Bodies"), stage.AddChild("Layers"));
        AddTails(stage.AddChild("Tails"));

        // The switcher stands apart from the stage, so that it is listening when the shop opens.
        parent.AddChild("Shop Cameras Switcher").Add(AddCameras(stage));
    }

    /// <summary>
    /// Each cylinder is placed by its middle, so the first one's top is at -0.08 + 0.08 = 0, the
    /// height at which figures stand. The others top out at -0.10 and -0.22, and each reaches a
    /// little into the next, which leaves no gap.
    /// </summary>
    private static Mesh Podium() => new MeshBuilder()
        .Paint(Color.White).Cylinder(1.25f, 0.16f, rounding: 0.05f, sides: 48).At(0, -0.08f, 0)
        .Paint(Palette.Coin).Cylinder(1.4f, 0.14f, rounding: 0.05f, sides: 48).At(0, -0.17f, 0)
        .Paint(Palette.Mist).Cylinder(1.55f, 3, rounding: 0.08f, sides: 48).At(0, -1.72f, 0)
        .Build();

    /// <summary>Layers of every shape drift round the stage, beyond the cameras and pale with fog.</summary>
    private static void AddCarousel(SceneObject carousel)
    {
        // A multiple of three, so the patterns that repeat every three layers also meet where the
        // ring closes.
        const int Count = 63;
        const float Radius = 24;
        carousel.Add(new SimpleRotatorV2 { RotationVector = Vector3.Up, Speed = 2 });
        for (var i = 0; i < Count; i++)
        {
            var heading = Quaternion.Euler(0, 360f * i / Count, 0);
            // Three heights in turn, with odd layers raised by one: layer 0 is at -4, layer 1 at
            // 5.2 - 4 + 1 = 2.2 and layer 2 at 2.6 - 4 = -1.4.
            var place = heading * new Vector3(0, i * 2 % 3 * 2.6f - 4 + i % 2, Radius);
            var (shape, color) = (LayerSkin.All[i % LayerSkin.All.Count], LayerMaterials.Colors[i % LayerMaterials.Colors.Count]);
            var ring = carousel.AddMesh("Layer", shape.Mesh, color, place, castsShadow: false).Owner;
            (ring.LocalRotation, ring.LocalScale) = (heading * Quaternion.Euler(0, i % 3 * 30 - 30, i % 5 * 12 - 24), new Vector3(2.2f));
        }
    }

    private static void AddBodies(SceneObject bodies, SceneObject layers)
    {
        bodies.Add<ShopPreviewBodySkinsSetup>();
        foreach (var record in GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.m_Templates)
        {
            var body = record.Template!.Create(bodies, active: false);
            // A body comes whole from its template, so it is labelled directly, while layers and
            // tails first need an empty object from AddModel to be built into.
            Offer(body, eItemRarity.Bodies, record).Add<ShopPreviewRandomDance>();
            body.FindInChildren<CharacterHatPositioner>()?.Owner.Add(new ShopPreviewHatPositioner { m_Offset = -0.04f });
        }

        // The first body stands for all of them when the head is measured, so the config must list
        // at least one.
        var figure = bodies.FirstChild!.Get<PlayerSkinInfo>();
        // How much the stack's radius, 0.675, exceeds half the head's height. Together with the
        // layers' offset below, the two heights add up to the bone's own height plus 0.675.
        var lift = StackDiameter / 2 - figure.HeadHalfHeight;
        bodies.Add(new ShopPreviewBodySkinHeadPositioner { m_LocalY = figure.HeadBone.LocalPosition.Y + lift });

        layers.Add<ShopPreviewLayersSetup>();
        layers.Add(new ShopPreviewLayersPositioner { m_OffsetY = figure.HeadHalfHeight });
        // Every layer record needs a LayerSkin with its template, since First throws when there is
        // none.
        foreach (var record in GameConfig.Instance.Skins.LayersSkinsConfig.m_Templates)
        {
            LayerSkin.All.First(skin => skin.Template == record.Template)
                .BuildStack(AddModel(layers, eItemRarity.Layers, record), StackShape.Head.InnerDiameter, StackDiameter);
        }
    }

    private static void AddTails(SceneObject tails)
    {
        tails.Add<ShopPreviewTailsPositioner>();
        // Unlike a layer, a record without a matching TailSkin is passed over. The null check also
        // skips the argument, so no empty model is left behind.
        foreach (var record in GameConfig.Instance.Skins.TrailsSkinsConfig.m_Templates)
            TailSkin.All.FirstOrDefault(tail => tail.Template == record.Template)
                ?.BuildOnStage(AddModel(tails, eItemRarity.Tails, record), Position);
    }

    private static SceneObject AddModel(SceneObject parent, eItemRarity tab, ObjectWithID record) =>
        Offer(parent.AddChild(record.ID2!, active: false), tab, record);

    /// <summary>
    /// Returns the model itself, so that callers can go on adding to it.
    /// </summary>
    private static SceneObject Offer(SceneObject model, eItemRarity tab, ObjectWithID record) =>
        model.Add(new ShopPreviewSkin { m_Rarity = tab, m_ItemName = record.ID2! }).Owner;

    private static ShopPreviewCamerasSwitcher AddCameras(SceneObject stage)
    {
        var eye = stage.AddChild("Shop Camera");
        // The haze starts at 22: a figure some 13 away stays clear, while layers across the
        // carousel, 24 further on, turn pale.
        var studio = new Atmosphere
        {
            ShadowDirection = Vector3.Normalize(new Vector3(-0.35f, -0.75f, -0.55f)),
            Sky = new Material(Palette.Violet),
            Haze = Color.Hex(0xFFE3F6),
            ShadowDistance = 22,
            FogStart = 22,
            FogEnd = 56,
            CoarseBelow = 0,
        };
        // Starts disabled. The mask has every bit set but the interface's, so this camera leaves
        // the canvas out.
        eye.Add(new Camera { Enabled = false, Depth = 1, Atmosphere = studio, LayerMask = ~(1 << Canvas.InterfaceLayer) });

        var director = eye.Add<CameraDirector>();
        // Each box is what must stay in view. On a 1080 by 1920 screen the bodies' width alone
        // asks for 1.9 / (tan 15° × 0.5625), about 12.6 units of distance.
        return new ShopPreviewCamerasSwitcher
        {
            m_CameraBrain = director,
            m_BodiesCamera = Framing("Bodies Camera", new StageFraming(new(0, 1.9f, 0), new(3.8f, 4.2f), yaw: 168)),
            m_LayersCamera = Framing("Layers Camera", new StageFraming(new(0, 2.45f, 0), new(3, 3), yaw: 186)),
            m_TailsCamera = Framing("Tails Camera", new StageFraming(new(0.1f, 1.9f, 0.2f), new(4.8f, 4.2f), yaw: -62)),
        };

        VirtualCamera Framing(string name, StageFraming framing)
        {
            // The VirtualCamera has to be added before the framing, which fetches it as soon as it
            // is created.
            var shot = stage.AddChild(name).Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0.5f });
            shot.Owner.Add(framing);
            director.Cameras.Add(shot);
            return shot;
        }
    }
}
