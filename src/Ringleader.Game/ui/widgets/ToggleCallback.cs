/*
 * Hands the state a switch was just set to over to its listener.
 */
namespace Ringleader;

public delegate void ToggleCallback(bool i_IsOn);
