/*
 * Supplies the concrete type that the base class names as its singleton.
 */
namespace VelmoraSDKSlim.MenuManagerV1;

public sealed class MenuManager : MenuManagerBase;
