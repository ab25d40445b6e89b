/*
 * Holds a snapshot of the ad network's state, as IMaxSdk.GetConfiguration returns it.
 */
namespace Ringleader;

public readonly record struct AdSdkConfiguration(bool IsInitialized, bool HasKey, bool HasUserConsent);
