/*
 * Pairs a code with the localized text that belongs to it.
 */
namespace VelmoraSDKSlim;

public sealed record UTUDLocalization(string Code, string LocalizedText);
