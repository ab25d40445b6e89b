/*
 * Version2 raises the lower edge of SafeArea's simulated portrait areas.
 */
namespace Ringleader;

public enum eSafeAreaVersion
{
    Version1,
    Version2,
}
