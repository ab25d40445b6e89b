/*
 * Selects how a module shows the state: tint, fixed colour or sprite.
 */
namespace Ringleader;

public enum eExtendedButtonModuleType
{
    ColorMultiply,
    ColorSet,
    SpriteSwap,
}
