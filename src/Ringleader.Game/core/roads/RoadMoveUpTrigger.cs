namespace Ringleader;

/// <summary>Raises the road that it belongs to when the runner touches it.</summary>
public sealed class RoadMoveUpTrigger : Component, IPlayerInteract
{
    private RoadUpMover m_RoadUpMover = null!;

    public void Interact(Char_Player i_Player) => m_RoadUpMover.MoveUp();

    protected override void OnCreated() => m_RoadUpMover = FindInParents<RoadUpMover>()!;
}
