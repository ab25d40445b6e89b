/*
 * Chooses how a button's scale is animated: in and out, or a punch.
 */
namespace VelmoraSDKSlim;

public enum eButtonScaleAnim
{
    ScaleInOut,
    Punch,
}
