/*
 * Lists the key states that a ShortcutKey can carry in a combination.
 */
namespace Ringleader;

public enum eShortcutKeyState
{
    OnDown,
    OnUp,
    Pressing,
    NotPressing,
}
