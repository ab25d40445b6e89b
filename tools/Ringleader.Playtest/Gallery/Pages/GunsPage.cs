/*
 * Boots a game and pictures each level of each gun template through its UITemplate, then the gun
 * stands.
 */
namespace Ringleader.Playtest;

internal sealed class GunsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        studio.Boot();
        foreach (var gun in GameConfig.Instance.Guns.Templates)
        {
            // Index counts from zero, so the first pistol level becomes pistol-1.
            foreach (var (index, level) in gun.GunsLevelsConfigs.Index())
                studio.ShootModel($"{gun.Type}-{index + 1}".ToLowerInvariant(), parent => level.UITemplate.Create(parent), yaw: 0);
        }

        studio.ShootModel("stands", parent => GunStandsEntry.BuildArea(parent));
    }
}
