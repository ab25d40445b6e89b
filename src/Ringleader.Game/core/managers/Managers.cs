/*
 * The concrete hub that Singleton creates or finds; its behaviour is in ManagersBase.
 */
namespace VelmoraSDKSlim;

public sealed class Managers : ManagersBase;
