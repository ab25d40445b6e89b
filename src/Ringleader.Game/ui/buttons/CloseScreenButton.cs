/*
 * Installs its click handler at each enabling, since ExtendedButton by default drops handlers when
 * hidden; with no parent screen a click does nothing.
 */
namespace Ringleader;

/// <summary>Closes the screen that it stands on.</summary>
public sealed class CloseScreenButton : Component
{
    private ExtendedButton m_ExtendedButton = null!;
    private MenuScreenBase? m_ParentScreen;

    protected override void OnCreated() => (m_ExtendedButton, m_ParentScreen) = (Get<ExtendedButton>(), FindInParents<MenuScreenBase>());

    protected override void OnEnabled() => m_ExtendedButton.Setup(() => m_ParentScreen?.Close());
}
