/*
 * Names the edges SafeArea fits; its >= test relies on this order.
 */
namespace Ringleader;

public enum eSafeAreaType
{
    None,
    OnlyTop,
    OnlyBottom,
    TopAndBottom,
}
