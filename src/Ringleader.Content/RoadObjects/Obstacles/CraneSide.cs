/*
 * Names the half of the road that a crane works; Left is the default.
 */
namespace Ringleader.Content;

internal enum CraneSide
{
    Left,
    Right,
}
