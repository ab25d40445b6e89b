/*
 * Names the level outcomes that a progression event can report.
 */
namespace Ringleader;

public enum eProgressionStatus
{
    Start,
    Complete,
    Fail,
}
