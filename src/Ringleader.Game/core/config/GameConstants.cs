/*
 * Declares a static class without members, so it holds no state.
 */
namespace VelmoraSDKSlim;

public static class GameConstants;
