namespace Ringleader;

/// <summary>A pit in the road. Neither fever nor immortality saves a runner that enters it.</summary>
public sealed class GapObstacle : Component
{
    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
            i_Other.FindInParents<Char_Player>()!.SetDeadInGap();
    }
}
