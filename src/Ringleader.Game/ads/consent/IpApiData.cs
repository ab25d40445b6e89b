/*
 * Receives the country service's JSON, whose key the property name must match exactly.
 */
namespace Ringleader;

internal sealed record IpApiData(string? country_code);
