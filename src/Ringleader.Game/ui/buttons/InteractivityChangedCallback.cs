/*
 * Reports a change of interactivity to a button's owner, with its reason.
 */
namespace Ringleader;

public delegate void InteractivityChangedCallback(bool i_Value, eButtonInteractivityChangeReason i_Reason);
