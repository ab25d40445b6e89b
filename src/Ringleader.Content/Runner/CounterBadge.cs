namespace Ringleader.Content;

/// <summary>
/// A dark pill with a white rim behind the runner's counter, which sets it apart from the numbers on the road. It is solid rather
/// than blended, so that the number of a gate or a wall farther down the road never shows through it.
/// </summary>
internal sealed class CounterBadge(Label counter) : Component
{
    private const float Height = 0.68f;
    private const float Margin = 0.2f;
    private const float Rim = 0.07f;

    private static readonly Material Ink = new(Palette.Ink) { Unlit = true };
    private static readonly Material White = new(Color.White) { Unlit = true };
    private static readonly Mesh Middle = new MeshBuilder().Quad(1, 1).Build();
    private static readonly Mesh End = new MeshBuilder().Face(Outlines.Polygon(24, 0.5f)).Build();

    private readonly List<(SceneObject Middle, SceneObject Left, SceneObject Right)> _layers = [];
    private SceneObject _badge = null!;

    protected override void OnCreated()
    {
        _badge = Owner.AddChild("Badge", Vector3.Forward * 0.03f);
        (Material, float Depth, float Height)[] layers = [(White, 0.01f, Height + 2 * Rim), (Ink, 0, Height)];
        foreach (var (material, depth, height) in layers)
        {
            var layer = _badge.AddChild(material == Ink ? "Pill" : "Rim", Vector3.Forward * depth);
            layer.LocalScale = Vector3.One * height;
            _layers.Add((Part("Middle", Middle), Part("Left End", End), Part("Right End", End)));

            SceneObject Part(string name, Mesh mesh) => layer.AddMesh(name, mesh, material, castsShadow: false).Owner;
        }
    }

    protected override void OnAfterFrame()
    {
        _badge.SetActive(counter.Enabled);
        var straight = MathF.Max(0, counter.ShownSize.X + 2 * Margin - Height);
        foreach (var (middle, left, right) in _layers)
        {
            var reach = straight / middle.Parent!.LocalScale.Y;
            middle.LocalScale = new Vector3(MathF.Max(reach, 1e-3f), 1, 1);
            (left.LocalPosition, right.LocalPosition) = (Vector3.Left * (reach / 2), Vector3.Right * (reach / 2));
        }
    }
}
