namespace Ringleader;

// Damage, death and revival.
public sealed partial class Char_Player
{
    /// <summary>Long enough for the physics to notice where a revive has put the runner.</summary>
    private const float k_ReviveSettleTime = 0.05f;

    private float m_ReviveTime = float.NegativeInfinity;

    public void TakeDamage(int i_Damage, bool i_RemoveAtTheEnd)
    {
        if (Fever.IsFever || IsImmortal)
            return;

        // The drop reads the health to tell how many layers are hidden, so it comes first.
        LayersPicker.DropLayers(i_Damage, null);
        Health.TakeDamage(i_Damage);
        Fever.ReduceFewerObstacleWall();
    }

    /// <summary>A death that leaves health and layers as they are.</summary>
    public void SetDeadInGap()
    {
        // A revive puts the model on the middle of the road, whether or not there is road there.
        if (Time.Now - m_ReviveTime < k_ReviveSettleTime)
            return;

        setDead();
        RagdollHandler.AddForwardForce();
        OnDead?.Invoke();
    }

    /// <summary>Nothing is added to the stack: whatever health it does not show counts as hidden layers.</summary>
    public void Revive()
    {
        RagdollHandler.ToggleRagdoll(false);
        // A pit leaves the stack on the runner, and every layer of it must still count.
        Health.Resurrect(Math.Max(m_GameConfig.Player.InitialHealth, LayersArranger.LayersCount));
        Mover.Stop();
        Mover.ResetNow();
        ModelMover.Reset();
        m_ReviveTime = Time.Now;
        m_Immortal.Activate(showText);
        startRunning();

        if (m_JumpWobbleAnimation.Enabled)
            landOnRoad();

        m_HangingStateSwitcher.Resume();
    }

    private void setDead()
    {
        RagdollHandler.ToggleRagdoll(true);
        RagdollHandler.HandleOnDead();
        setMoving(false);
        m_HangingStateSwitcher.Suspend();
        Get<SlidingDetector>().StopSliding();
        HeadPositionUpdater.ChangeState(eHeadPositionState.HeadToBone);
        Mover.Stop();
        HideText();
        m_SoundManager.StopRunSFX();
    }

    private void health_OnDeath()
    {
        // Handing the last layer to the gang empties the runner without hurting it.
        if (m_GameStateMachine.ActiveState is not GangCreationState)
        {
            setDead();
            LayersPicker.DropAllLayers();
        }

        OnDead?.Invoke();
    }
}
