/*
 * Names camera zoom kinds as separate bits, so Dolly with Ortho is 3.
 */
namespace VelmoraSDKSlim;

[Flags]
public enum eCameraZoomType
{
    Dolly = 1,
    Ortho = 2,
    Perspective = 4,
}
