/*
 * Numbers the alignments so that half the value is the share of the width to shift by: 0, 0.5 or
 * 1.
 */
namespace Ringleader.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
