namespace Ringleader.Content;

/// <summary>The values that would parse, but that the game would divide by, index past or stand still on.</summary>
internal static class ConfigCheck
{
    public static IEnumerable<(string Section, string Text)> Problems(GameConfig config) =>
        from rule in Rules(config) where !rule.Holds select (rule.Section, rule.Text);

    private static IEnumerable<(string Section, bool Holds, string Text)> Rules(GameConfig config)
    {
        var (player, play, gang, end, skins) = (config.Player, config.GamePlay, config.Gang, config.EndSequenceConfig, config.Skins);
        return
        [
            Speed(nameof(player.ForwardSpeed), player.ForwardSpeed),
            Speed(nameof(player.GandWalkingSpeed), player.GandWalkingSpeed),
            Positive(nameof(config.Player), nameof(player.Acceleration), player.Acceleration),
            Positive(nameof(config.Player), nameof(player.InitialHealth), player.InitialHealth),
            Positive(nameof(config.Player), nameof(player.HangForwardSpeed), player.HangForwardSpeed),
            Positive(nameof(config.Input), nameof(config.Input.DragSensitivity), config.Input.DragSensitivity.X),
            Positive(nameof(config.FeverConfig), nameof(config.FeverConfig.LayersAmount), config.FeverConfig.LayersAmount),

            Positive(nameof(config.FeverConfig), nameof(config.FeverConfig.FeverDuration), config.FeverConfig.FeverDuration),
            Positive(nameof(config.Drilling), nameof(config.Drilling.ScaleAt50), config.Drilling.ScaleAt50),
            Positive(nameof(config.GamePlay), nameof(play.LayerAnims.CollectDuration), play.LayerAnims.CollectDuration),
            Positive(nameof(config.GamePlay), nameof(play.DeafultRadiusToScale), play.DeafultRadiusToScale),
            Positive(nameof(config.GamePlay), nameof(play.ConstantLayersSize), play.ConstantLayersSize),
            (nameof(config.GamePlay), play.EnemyLayersMin < play.EnemyLayersMax, "EnemyLayersMin must be below EnemyLayersMax"),
            (nameof(config.GamePlay),
                play.EnemiesLayersCustomSkin is null or ""
                || skins.LayersSkinsConfig.m_Templates.Any(skin => skin.ID2 == play.EnemiesLayersCustomSkin),
                $"there is no layer skin named {play.EnemiesLayersCustomSkin}"),
            Filled(nameof(config.GamePlay), nameof(play.LayersColors), play.LayersColors),
            (nameof(config.GamePlay),
                Math.Min(play.LayersColorsMaterials.Length, play.LayersColorsMaterialsMK.Length) >= play.LayersColors.Length,
                "LayersColorsMaterials and LayersColorsMaterialsMK each need a material for every colour"),

            Spacing(nameof(gang.GangIdleSpacing), gang.GangIdleSpacing),
            Spacing(nameof(gang.GangRunningSpacing), gang.GangRunningSpacing),
            Spacing(nameof(gang.EndSequenceSpacing), gang.EndSequenceSpacing),

            Filled(nameof(config.EndSequenceConfig), nameof(end.Bosses), end.Bosses),
            Filled(nameof(config.EndSequenceConfig), nameof(end.WallsMaterials), end.WallsMaterials),
            .. end.Bosses.Select(boss => Positive(nameof(config.EndSequenceConfig), nameof(boss.MultipliersCount), boss.MultipliersCount)),

            Filled(nameof(config.Skins), nameof(skins.LayersSkinsConfig), skins.LayersSkinsConfig.m_Templates),
            Filled(nameof(config.Skins), nameof(skins.PlayerBodiesSkinsConfig), skins.PlayerBodiesSkinsConfig.m_Templates),
            Filled(nameof(config.Skins), nameof(skins.TrailsSkinsConfig), skins.TrailsSkinsConfig.m_Templates),

            .. Enum.GetValues<eGunType>().Where(type => type != eGunType.None)
                .Select(type => Filled(
                    nameof(config.Guns), $"the ladder of the {type}", config.Guns.GetConfig(type)?.GunsLevelsConfigs ?? [])),
            .. Enum.GetValues<eUpgrade>()
                .Select(upgrade => Filled(
                    nameof(config.Upgrades), $"the table of {upgrade}", config.Upgrades.Get(upgrade)!.m_UpgradeCustomLevels)),
        ];
    }

    private static (string, bool, string) Positive(string section, string name, float value) =>
        (section, value > 0, $"{name} must be above 0");

    private static (string, bool, string) Filled<T>(string section, string name, IEnumerable<T> items) =>
        (section, items.Any(), $"{name} needs at least one entry");

    private static (string, bool, string) Speed(string name, PlayerSpeed speed) => (
        nameof(GameConfig.Player),
        speed.LevelMin < speed.LevelMax && speed.SpeedAtLevelMin > 0 && speed.SpeedAtLevelMax >= speed.SpeedAtLevelMin,
        $"{name} must start above 0, and rise or stay from LevelMin to a higher LevelMax");

    private static (string, bool, string) Spacing(string name, Vector4 rule) => (
        nameof(GameConfig.Gang),
        rule.X < rule.Y && rule.Z >= rule.W,
        $"{name} must be [few members, many members, wide spacing, narrow spacing]");
}
