namespace Ringleader.Content;

/// <summary>What the things on the road are commonly made of.</summary>
internal static class Props
{
    public static readonly Color Steel = Color.Hex(0xC9D1EE);
    public static readonly Color DarkSteel = Color.Hex(0x5B6494);

    /// <summary>For meshes that carry their own colours.</summary>
    public static readonly Material Glossy = new();

    /// <summary>For flat marks on the road, which shadows fall on as they do on the road itself.</summary>
    public static readonly Material RoadPaint = new() { Gloss = 0, Rim = 0, ReceivesShadows = true };

    private const float StripeWidth = 0.4f;

    extension(SceneObject parent)
    {
        public MeshRenderer AddRoadMark(string name, Mesh mesh, Vector3 at = default) =>
            parent.AddMesh(name, mesh, RoadPaint, at + Vector3.Up * 0.02f, castsShadow: false);

        /// <summary>World text that shrinks to stay within <paramref name="width"/>, unless that is 0.</summary>
        public Label AddSign(string name, string text, float size, Vector3 at, float width = 0, Color? outline = null)
        {
            var label = parent.AddChild(name, at).Add(Widgets.Lettering(text, size, outline: outline));
            label.Size = new Vector2(width, 0);
            return label;
        }
    }

    /// <summary>A box collider that stands on its object's origin.</summary>
    public static BoxCollider StandingBox(float width, float height, float depth, bool trigger = false) =>
        new() { Center = Vector3.Up * (height / 2), Size = new Vector3(width, height, depth), IsTrigger = trigger };

    /// <summary>A flat band of slanted warning stripes that faces -z.</summary>
    public static MeshBuilder HazardStripes(float width, float height)
    {
        var band = new MeshBuilder();
        var count = Math.Max(2, Maths.RoundToInt(width / StripeWidth));
        var (step, slant) = (width / count, MathF.Min(height / 4, width / count * 0.95f));
        for (var i = 0; i < count; i++)
        {
            band.Paint(i % 2 == 0 ? Palette.Yellow : Palette.Ink).Face(
            [
                Corner(i, -1), Corner(i + 1, -1), Corner(i + 1, 1), Corner(i, 1),
            ]);
        }

        return band;

        Vector2 Corner(int edge, int side) =>
            new(-width / 2 + edge * step + (edge == 0 || edge == count ? 0 : side * slant), side * height / 2);
    }
}
