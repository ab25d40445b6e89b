namespace Ringleader;

/// <summary>Arms a narrowing gap while the runner's body is inside this zone.</summary>
public sealed class Gap_Trigger : Component
{
    public Obs_Gap GapParent = null!;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
            GapParent.IsCritical = false;
    }

    protected override void OnTriggerExited(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
            GapParent.IsCritical = true;
    }
}
