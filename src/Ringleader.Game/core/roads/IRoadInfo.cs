/*
 * Lets callers read a road's type and spline without knowing its class.
 */
namespace Ringleader;

public interface IRoadInfo
{
    eRoads Type { get; }

    Spline Spline { get; }
}
