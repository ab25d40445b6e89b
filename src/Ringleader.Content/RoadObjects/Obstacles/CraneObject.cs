/*
 * Builds the crane as a chain of nested objects: a turntable at the mast, an upper part at the
 * hook's rest position and the hook itself. OncePassed turns the turntable, which swings
 * everything above it aside together. The warning mark and the collider hang on the crane itself
 * and stay where they are. All offsets are for the left side.
 */
namespace Ringleader.Content;

/// <summary>A crane that stands left of the road and fishes over its left half. Its origin is on the centre line.</summary>
internal static class CraneObject
{
    /// <summary>How far left of the centre line the hook hangs.</summary>
    public const float HookOffset = 2.1f;

    private const float Reach = 3.2f;

    // Where the hook draws back to with its catch, and where the mast stands beyond that.
    private const float RestOffset = 4.6f;
    private const float MastOffset = 1.7f;

    private const float RestHeight = 2.6f;
    private const float CableLength = 2.5f;
    private const float MastLength = 14;
    private const float SwingAside = -80;

    /// <summary>
    /// The origin is the upper part's, so the mast at -MastOffset falls on the turntable's axis. It
    /// hangs down from a height of 5.1 and, being 14 long, ends far below the road.
    /// </summary>
    private static readonly Mesh Tower = new MeshBuilder()
        .Paint(Palette.Yellow).Add(Girder(MastLength)).Turned(0, 0, -90).At(-MastOffset, 0, 0)
        .Paint(Palette.Yellow).Add(Girder(6.2f)).At(-MastOffset - 1.4f, 0.3f, 0)
        .Paint(Palette.Bad).Box(1.1f, 1, 1.1f, 0.16f).At(-MastOffset, -0.5f, 0)
        .Paint(Palette.Cyan.Lighter(0.4f)).Box(0.7f, 0.45f, 1.14f).At(0.1f - MastOffset, -0.42f, 0)
        .Paint(Props.DarkSteel).Box(0.8f, 0.9f, 0.9f, 0.1f).At(-MastOffset - 1.2f, 0.1f, 0)
        .Build();

    private static readonly Mesh Hook = new MeshBuilder()
        .Paint(Palette.Ink).Cylinder(0.035f, CableLength, sides: 5).At(0, CableLength / 2 + 0.2f, 0)
        .Paint(Palette.Yellow).Box(0.5f, 0.5f, 0.36f, 0.12f).At(0, 0.5f, 0)
        .Paint(Palette.Bad).Tube(
            [new(0, 0.3f, 0), .. Outlines.Arc(new Vector2(0, -0.36f), 0.36f, 80, -200, 10).Select(point => new Vector3(point, 0))],
            share => Maths.Lerp(0.13f, 0.06f, share * share))
        .Build();

    private static readonly Mesh Warning = new MeshBuilder().Add(Props.HazardStripes(Reach + 0.4f, 0.8f)).AlongZ().Build();

    public static Template Template { get; } = new("Crane", crane =>
    {
        // The offsets add up across the chain: the turntable is at -6.3, the upper part at -6.3 +
        // 1.7 = -4.6, and the hook at -4.6 + 2.5 = -2.1, which is HookOffset.
        var turntable = crane.AddChild("Turntable", Vector3.Left * (RestOffset + MastOffset));
        crane.Add(new OncePassed(share => turntable.LocalEuler = Vector3.Up * (SwingAside * share)));
        var upperPart = turntable.AddChild("Upper_part", Vector3.Right * MastOffset);
        upperPart.AddMesh("height", Tower, Props.Glossy, Vector3.Up * (RestHeight + CableLength));
        var hook = upperPart.AddMesh("Hook", Hook, Props.Glossy, new Vector3(RestOffset - HookOffset, RestHeight, 0)).Owner;
        crane.AddRoadMark("Warning", Warning, Vector3.Left * HookOffset);

        // Spans 2.8 round the hook, from -3.5 to -0.7, so it stops short of the centre line.
        var reach = crane.Add(new BoxCollider { Center = new Vector3(-HookOffset, 0.6f, 0), Size = new Vector3(Reach - 0.4f, 1.2f, 0.3f) });
        crane.Add(new Obs_Crane { m_Collider = reach, m_OffsetTransform = hook.AddChild("Catch", Vector3.Down * 0.5f) }).SetRefs();
    });

    /// <summary>A lattice that runs from the origin along +x.</summary>
    private static MeshBuilder Girder(float length)
    {
        const float side = 0.56f, bar = 0.12f;
        // Rounds down to whole bays, then stretches them to fit: a length of 14 gives 12 bays of
        // about 1.17. A length under 1.12 would give no bays and a division by zero.
        var bays = (int)(length / (2 * side));
        var bay = length / bays;
        var diagonal = MathF.Sqrt(side * side + bay * bay / 4);
        var slope = MathF.Atan2(side, bay / 2) * Maths.RadiansToDegrees;
        // One slanting bar over half a bay, and its mirror image, make a V that is then centred in
        // each bay.
        var brace = new MeshBuilder().Box(diagonal, bar * 0.8f, side * 0.7f).Turned(0, 0, slope).At(bay / 4, 0, 0).Mirrored();
        return new MeshBuilder()
            .Box(length, bar, side).At(length / 2, -side / 2, 0).Repeated(2, Vector3.Up * side)
            .Add(brace).At(bay / 2, 0, 0).Repeated(bays, Vector3.Right * bay);
    }
}
