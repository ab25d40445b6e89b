/*
 * Tells apart the upgrades whose levels are stored and sold.
 */
namespace Ringleader;

public enum eUpgrade
{
    InitialLayers,
    Income,
}
