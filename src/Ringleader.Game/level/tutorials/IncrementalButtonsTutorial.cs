/*
 * Walks the player through two upgrade buttons, one click handler at a time. Each entry into
 * WaitingToPlayState drops old handlers, then either hides both hints or shows the first and waits
 * for its button. A click there leads on to the income hint, or straight to the end if income
 * costs too much. The flag written at the end keeps later entries from starting again.
 */
namespace Ringleader;

/// <summary>Points at the layers upgrade and then at the income upgrade, once in the life of a save.</summary>
public sealed class IncrementalButtonsTutorial : Component
{
    private const int k_TutorialLevel = 2;

    internal UIShowHide m_LayersWindow = null!;
    internal UIShowHide m_IncomeWindow = null!;
    internal UIUpgradeButtonClickResponse m_InitialLayersButton = null!;
    internal UIUpgradeButtonClickResponse m_IncomeButton = null!;

    private StorageManager m_StorageManager = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private GameConfig m_GameConfig = null!;

    protected override void OnCreated()
    {
        m_StorageManager = StorageManager.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
        m_GameConfig = GameConfig.Instance;
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
    }

    protected override void OnDisabled() => unsubscribe();

    protected override void OnDestroyed() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is not WaitingToPlayState)
            return;

        // A handler left from an earlier attempt would skip a step, or carry the hints on to another level.
        unsubscribe();
        m_IncomeWindow.Hide(true);
        if (m_StorageManager.CurrentLevel != k_TutorialLevel || m_StorageManager.IsIncrementalButtonTutorialCompleted)
        {
            m_LayersWindow.Hide(true);
            return;
        }

        m_LayersWindow.Show(true);
        m_InitialLayersButton.OnClicked += initialLayersButton_OnClicked;
    }

    private void initialLayersButton_OnClicked()
    {
        // Compares the coins held when the click arrives: with 99 coins and a price of 100 there
        // is nothing to point at, so the tutorial ends here.
        var incomePrice = m_GameConfig.Upgrades.m_Income.GetPrice(m_StorageManager.GetUpgradeLevel(eUpgrade.Income));
        if (m_StorageManager.CoinsAmount < incomePrice)
        {
            finish();
            return;
        }

        m_LayersWindow.Hide(false);
        m_IncomeWindow.Show(false);
        // The layers button stays subscribed, so this can run on several clicks. Removing first
        // keeps finish attached just once.
        m_IncomeButton.OnClicked -= finish;
        m_IncomeButton.OnClicked += finish;
    }

    private void finish()
    {
        // Both handlers go before the flag is set, so later clicks on either button no longer
        // reach the tutorial.
        unsubscribe();
        m_LayersWindow.Hide(false);
        m_IncomeWindow.Hide(false);
        m_StorageManager.IsIncrementalButtonTutorialCompleted = true;
    }

    private void unsubscribe()
    {
        m_InitialLayersButton.OnClicked -= initialLayersButton_OnClicked;
        m_IncomeButton.OnClicked -= finish;
    }
}
