namespace Ringleader.Playtest;

/// <summary>Where a gallery page takes its pictures: of the game as it stands, or of single models on a stand.</summary>
internal sealed class Studio(Rig rig, string folder, WindowSize? size)
{
    private const float ModelFieldOfView = 30;

    /// <summary>Far from every road, so that nothing else is in view.</summary>
    private static readonly Vector3 StandPosition = new(0, 400, 0);

    private static readonly Material StandMaterial = new() { Gloss = 0, Rim = 0, ReceivesShadows = true };
    private static readonly Mesh StandMesh = new MeshBuilder().Cylinder(1, 0.06f, sides: 48).At(0, -0.03f, 0).Build();

    private readonly List<(string Name, Texture Picture)> _taken = [];
    private GameRun? _game;

    public IReadOnlyList<(string Name, Texture Picture)> Taken => _taken;

    /// <summary>The running game; the first level, unless another was booted.</summary>
    public GameRun Game => _game ?? Boot();

    public GameRun Boot(int level = 1) => Boot(new HeadlessHost { Preferences = Saves.AtLevel(level) });

    public GameRun Boot(HeadlessHost host, IReadOnlyList<LevelDefinition>? levels = null)
    {
        if (size is var (width, height))
            host.Display = DisplayInfo.PhoneSized(width, height);

        _game = rig.Boot(host, levels);
        _game.Step();
        return _game;
    }

    /// <summary>Pictures the game as the player sees it now.</summary>
    public void Shoot(string name) => Keep(name, rig.Viewer.Capture(Game.World));

    /// <summary>Pictures this frame and each of the next ones, for what lasts only a few frames.</summary>
    public void ShootFrames(string name, int frames)
    {
        for (var frame = 0; frame < frames; frame++, Game.Step())
            Shoot($"{name}-{frame:00}");
    }

    /// <summary>Pictures the world from a place of its own, without the interface.</summary>
    public void ShootFrom(string name, Vector3 position, Vector3 target, float fieldOfView = 60) =>
        Keep(name, CaptureFrom(position, target, fieldOfView));

    /// <summary>Pictures whatever <paramref name="build"/> puts under the object it is given, then destroys it.</summary>
    /// <param name="name">The picture's.</param>
    /// <param name="build">Its parent is inactive until it returns.</param>
    /// <param name="yaw">0 looks along +z, as the player does; 180 looks a runner in the face.</param>
    /// <param name="seconds">How long the model lives before its picture is taken.</param>
    public void ShootModel(string name, Action<SceneObject> build, float yaw = 20, float seconds = 0.1f)
    {
        var display = Game.Host.Display;
        var stand = new SceneObject("Stand", active: false) { Position = StandPosition };
        build(stand);
        stand.SetActive(true);
        Game.StepSeconds(seconds);

        var bounds = stand.FindAllInChildren<MeshRenderer>().Where(mesh => mesh.Enabled).Select(mesh => mesh.Bounds)
            .DefaultIfEmpty(Bounds.Around(StandPosition, Vector3.One * 3)).Aggregate((all, next) => all.Including(next));
        var radius = bounds.Extents.Length();
        var floor = stand.AddMesh("Floor", StandMesh, StandMaterial, castsShadow: false).Owner;
        (floor.Position, floor.LocalScale) = (bounds.Center with { Y = Math.Min(bounds.Min.Y, StandPosition.Y) }, Vector3.One * radius);

        var distance = radius / MathF.Sin(float.DegreesToRadians(ModelFieldOfView / 2));
        var eye = bounds.Center - Quaternion.Euler(new Vector3(20, yaw, 0)) * Vector3.UnitZ * distance;
        Keep(name, MiddleSquare(CaptureFrom(eye, bounds.Center, FieldOfViewAcross(display))));
        stand.DestroyNow();
    }

    private static float FieldOfViewAcross(DisplayInfo display) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(ModelFieldOfView / 2)) * display.Height / display.Width));

    private static Texture MiddleSquare(Texture picture)
    {
        var square = new Texture(picture.Width, picture.Width);
        picture.Pixels.AsSpan((picture.Height - picture.Width) / 2 * picture.Width * 4, square.Pixels.Length).CopyTo(square.Pixels);
        return square;
    }

    private Texture CaptureFrom(Vector3 position, Vector3 target, float fieldOfView)
    {
        var drawing = Game.World.System<Drawing>();
        var eye = new SceneObject("Gallery camera") { Position = position };
        eye.LookAt(target);
        var layers = drawing.Cameras.MinBy(camera => camera.Depth)!.LayerMask;
        eye.Add(new Camera { FieldOfView = fieldOfView, Depth = int.MaxValue, LayerMask = layers });
        drawing.ShowsOverlays = false;
        var picture = rig.Viewer.Capture(Game.World);
        drawing.ShowsOverlays = true;
        eye.DestroyNow();
        return picture;
    }

    private void Keep(string name, Texture picture)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Pictures.Save(picture, path);
        _taken.Add((name, picture));
        Console.Error.WriteLine($"{path}: {rig.Viewer.Cost.DrawCalls} draw calls, {rig.Viewer.Cost.Triangles} triangles");
    }
}
