/*
 * The concrete form of the abstract FirebaseRemoteConfigBase, to which it adds nothing.
 */
namespace VelmoraSDKSlim;

public sealed class FirebaseRemoteConfig : FirebaseRemoteConfigBase;
