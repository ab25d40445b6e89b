/*
 * Places a flat arrow on the road and, seven units before it, a trigger that holds a reference to
 * it. The sign of X decides which way the arrow bends.
 */
namespace Ringleader.Content;

/// <summary>A zone that slows time and shows an arrow to the free lane, which is the entry's offset.</summary>
[EntryKind("wallsTutorial")]
internal sealed record WallsTutorialEntry : RoadEntry
{
    private const float ArrowAhead = 7;
    private const float ArrowSize = 3.6f;

    private static readonly Sprite Arrow = new(128, 128, canvas =>
    {
        const string shape = "M14 122C14 84 66 88 70 52L50 52 86 8 122 52 102 52C100 104 46 96 46 122z";
        canvas.Stroke(shape, Palette.Ink, 8);
        canvas.Fill(shape, Palette.Good);
    });

    /// <summary>
    /// Counts the arrow as part of the entry's length, since it lies beyond At.
    /// </summary>
    internal override float Extent => ArrowAhead;

    internal override void Build(RoadSite road)
    {
        // Half of X puts the arrow between the road's middle and the free lane.
        var arrow = road.Place("Arrow", At + ArrowAhead, X / 2, 0.1f);
        arrow.Turn(new Vector3(90, 0, 0));
        // The drawing bends right, so a negative X mirrors it.
        arrow.LocalScale = new Vector3(X < 0 ? -1 : 1, 2, 1);

        var zone = road.Place("Walls tutorial", At);
        // Spans the full road, so the runner meets it in any lane.
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(2 * road.Plan.HalfWidth, 2, 0.5f) });
        zone.Add(new WallsTutorial { m_Arrow = arrow.Add(new Image { Sprite = Arrow, Size = new Vector2(ArrowSize) }) });
    }
}
