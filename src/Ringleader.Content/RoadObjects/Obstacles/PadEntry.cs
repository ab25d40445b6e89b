/*
 * Places a jump pad of one of two kinds. The kind of jump decides the checked width, the pool and
 * the jump type together, so a new PadJump needs a case in each, and in Extent.
 */
namespace Ringleader.Content;

[EntryKind("pad")]
internal sealed record PadEntry : RoadEntry
{
    public PadJump Jump { get; init; }

    /// <summary>Shown above the pad.</summary>
    public string? Text { get; init; }

    /// <summary>The runner must still have road to land on.</summary>
    internal override float Extent => Jump == PadJump.Hop ? 12 : 0;

    internal override IEnumerable<string> Check(RoadPlan road) =>
        CheckWidth(road, Jump == PadJump.Hop ? JumpPadObject.SmallWidth : JumpPadObject.BigWidth);

    internal override void Build(RoadSite road)
    {
        var row = road.Row(Jump == PadJump.Hop ? ePoolType.JumpPadSmall : ePoolType.JumpPadBig, At, X, Y);
        (row.m_JumpPadType, row.m_JumpPadText) = (Jump == PadJump.Hop ? JumpPadType.Simple : JumpPadType.HighJump, Text);
    }
}
