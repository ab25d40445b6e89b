/*
 * Groups the three skin lists, which must be assigned, with the hat smoothing value.
 */
namespace VelmoraSDKSlim;

public sealed class SkinsConfigEditor
{
    public SkinsConfig LayersSkinsConfig = null!;
    public SkinsConfig PlayerBodiesSkinsConfig = null!;
    public SkinsConfig TrailsSkinsConfig = null!;
    public float HatMovementSmoothness = 25;
}
