/*
 * Says why interactivity was set; with Reset, the look stays unchanged.
 */
namespace Ringleader;

public enum eButtonInteractivityChangeReason
{
    Manual,
    Reset,
    RV_Availability,
}
