/*
 * Names the two looks; Normal is the default, so buttons start there.
 */
namespace Ringleader;

public enum eButtonState
{
    Normal,
    Disabled,
}
