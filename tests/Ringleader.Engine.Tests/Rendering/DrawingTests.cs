/*
 * Composes small scenes with the drawing system and checks the resulting picture, without looking
 * at pixels. The constructor sets up one camera and one root, a test hangs balls under that root
 * through Add, and Compose returns the views with their instances and draw calls. Scene changes
 * show up at the next Compose, so a test can alter a camera and compose again.
 */
namespace Ringleader.Engine.Tests;

public sealed class DrawingTests : WorldTest
{
    private static readonly Mesh Ball = new MeshBuilder().Sphere(1).Build();

    private readonly Camera _camera;
    private readonly SceneObject _root;

    /// <summary>
    /// The base constructor has already made the world when this body runs, so these objects have
    /// one to live in.
    /// </summary>
    public DrawingTests() => (_camera, _root) = (new SceneObject("Camera").Add<Camera>(), new SceneObject("Root"));

    [Fact]
    public void One_mesh_in_many_colours_is_one_call_and_composing_it_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            Add(new Vector3(0, 0, 10), new Material(Color.FromHsv(i / 50f, 1, 1)));
        Add(new Vector3(0, 0, 10)).ColorOverride = Color.Black;
        Add(new Vector3(0, 0, 10), Material.Flat(Color.White));
        Add(new Vector3(0, 0, 12), Material.Flat(Color.White));

        var view = Compose().View(0);
        // The balls differ in colour, material kind and depth, so a single call shows that none of
        // these splits a batch. First and Count then pick that call's own instances out of the
        // view.
        var call = Assert.Single(view.OpaqueCalls.ToArray());
        Assert.Equal(51, view.Instances.Slice(call.First, call.Count).ToArray().DistinctBy(instance => instance.Color).Count());
        Assert.Equal(0, BytesAllocatedBy(() => Compose()));
    }

    [Fact]
    public void What_is_out_of_sight_is_culled_but_may_still_cast_its_shadow()
    {
        Add(new Vector3(0, 0, -60));
        Add(new Vector3(0, 0, 500));
        Add(new Vector3(0, 0, 10)).Owner.SetActive(false);
        Add(new Vector3(0, 0, 10)).Owner.Layer = 3;
        _camera.LayerMask = ~(1 << 3);
        // The last ball lies off to the left (x/z is 0.75) but near the view, so its shadow can
        // still fall into the picture. The other four are behind, too far, inactive or on the
        // masked layer 3, hence exactly one caster.
        Add(new Vector3(-9, 0, 12));

        var view = Compose().View(0);
        Assert.True(view.OpaqueCalls.IsEmpty);
        Assert.Equal(1, Assert.Single(view.ShadowCalls.ToArray()).Count);
    }

    [Fact]
    public void Blended_things_go_by_order_then_from_far_to_near()
    {
        Add(new Vector3(0, 0, 20), new Material { Blend = Blend.Transparent, Order = 1 });
        foreach (var z in (float[])[5, 15, 10])
            Add(new Vector3(0, 0, z), new Material { Blend = Blend.Transparent });

        // The ball at 20 is the farthest, yet its Order of 1 puts it last; the rest share an order
        // and go 15, 10, 5.
        Assert.Equal([15, 10, 5, 20], Compose().View(0).Instances.ToArray().Select(instance => instance.Z.W));
    }

    [Fact]
    public void Cameras_draw_by_depth_and_one_that_fills_the_picture_hides_those_before_it()
    {
        new SceneObject("Above").Add(new Camera { Depth = 9, Backdrop = Backdrop.None });
        var stage = new SceneObject("Stage").Add(new Camera { Depth = 1, ViewportMin = new Vector2(0, 0.5f) });
        Assert.Equal(3, Compose().ViewCount);
        // Half of the 960 pixel height is 480, so the stage camera starts there. View 1 is the
        // stage because depths sort it between the first camera and the one at 9.
        Assert.Equal(new PixelArea(0, 480, 540, 480), Compose().View(1).Area);

        // Now the stage fills the picture and the camera before it drops out, 3 views to 2. The
        // camera at depth 9 fills it too but has no backdrop, so it hides nothing.
        stage.ViewportMin = Vector2.Zero;
        Assert.Equal(2, Compose().ViewCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        _camera.Owner.Place(new Vector3(1, 7, -10), Quaternion.Euler(new Vector3(25, 10, 0)));
        var point = new Vector3(4, 2, 3);

        var onScreen = _camera.WorldToScreen(point);
        // Dividing by W gives -1 to 1; adding one and halving gives 0 to 1, which the display size
        // turns into pixels.
        var clip = Vector4.Transform(point, Compose().View(0).View.WorldToClip);
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Host.Display.Size, onScreen.AsVector2()) < 0.01f);
        Assert.True(Vector3.Distance(point, _camera.ScreenToWorld(onScreen)) < 0.001f);
    }

    private MeshRenderer Add(Vector3 position, Material? material = null) => _root.AddMesh("Ball", Ball, material, position);

    private Picture Compose() => World.System<Drawing>().Compose();
}
