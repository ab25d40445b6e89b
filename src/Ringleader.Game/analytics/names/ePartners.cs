/*
 * Lists the publishers, whose member names become part of the lookup keys.
 */
namespace Ringleader;

public enum ePartners
{
    Ostrel = 1,
}
