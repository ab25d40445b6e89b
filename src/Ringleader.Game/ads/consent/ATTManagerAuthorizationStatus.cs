/*
 * Lists the tracking answers, which ATTDialog casts from numbers, so their order matters.
 */
namespace Ringleader;

public enum ATTManagerAuthorizationStatus
{
    NotDetermined,
    Authorised,
    Denied,
    Restricted,
}
