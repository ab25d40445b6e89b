namespace Ringleader;

/// <summary>A reward that the runner or a gang member collects by running through it. It lasts one attempt at most.</summary>
public abstract class Pickable : Component
{
    public bool IsCollectedBy(Collider i_Other) => Enabled && (i_Other.HasTag(Tags.Player) || i_Other.HasTag(Tags.GangMember));

    protected override void OnCreated() => GameManagerBase.OnGameReset += gameManager_OnGameReset;

    protected override void OnDestroyed() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (!IsCollectedBy(i_Other))
            return;

        remove();
        collect();
    }

    private protected abstract void collect();

    // Destruction waits for the end of the frame, and two members side by side must not both collect.
    private void remove()
    {
        Enabled = false;
        Owner.Destroy();
    }

    // One that waits in a level that is not being played stays for that level's next turn.
    private void gameManager_OnGameReset()
    {
        if (Owner.IsActive)
            remove();
    }
}
