/*
 * Lists the debug actions that GameLoopDebugButton translates into shortcut names.
 */
namespace Ringleader;

public enum eGameLoopDebugType
{
    Complete,
    FailedWithRevive,
    Failed,
    PrevLevel,
    NextLevel,
    ResetLevel,
    ResetGame,
    ToggleGDPR,
}
