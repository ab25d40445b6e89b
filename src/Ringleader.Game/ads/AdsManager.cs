/*
 * Gives the abstract base the concrete type that its Singleton names.
 */
namespace VelmoraSDKSlim;

public sealed class AdsManager : AdsManagerBase;
