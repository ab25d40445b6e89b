/*
 * Declares a sealed class with no members of its own.
 */
namespace VelmoraSDKSlim;

public sealed class WebToolsManager;
