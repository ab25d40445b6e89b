/*
 * Picks the press scale: the menu settings' or the button's CustomScale.
 */
namespace Ringleader;

public enum eButtonScaleSizeType
{
    Default,
    CustomScale,
}
