/*
 * Keys both the gun configs and the stored weapon records.
 */
namespace Ringleader;

public enum eGunType
{
    None = 0,
    Slingshot = 1,
    Pistol = 2,
    Rifle = 3,
    Shotgun = 4,
    Minigun = 5,
}
