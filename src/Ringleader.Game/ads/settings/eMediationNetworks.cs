/*
 * Lists the ad networks; None comes first, so an unset field holds it.
 */
namespace VelmoraSDKSlim;

public enum eMediationNetworks
{
    None,
    ironSource,
    MAX,
    CORVANE,
}
