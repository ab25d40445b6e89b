/*
 * The concrete pool manager reached through Instance; PoolManagerBase does the work.
 */
namespace VelmoraSDKSlim;

public sealed class PoolManager : PoolManagerBase;
