/*
 * Carries the name table to a waking module; its creator must set it.
 */
namespace Ringleader;

public class InitializationDataBase
{
    public required EventsSO i_Events;
}
