/*
 * Names the places where a docked ad can be created.
 */
namespace Ringleader;

public enum eAdPosition
{
    TopCenter,
    BottomCenter,
}
