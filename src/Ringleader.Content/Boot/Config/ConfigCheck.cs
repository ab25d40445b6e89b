/*
 * Judges a parsed GameConfig without changing it or keeping any state. Sections pairs each
 * section's name with its rules, and a rule carries its verdict and the text to show if it is
 * broken. Problems walks them all and returns the broken ones, leaving the caller to decide what
 * follows. One method per section states the limits, mostly through the shared helpers of
 * ConfigRule, and the helpers at the end cover vectors, speeds by level, gang spacing and zoom
 * limits.
 */
using static Ringleader.Content.ConfigRule;

namespace Ringleader.Content;

/// <summary>
/// The values that would parse, but that the game would divide by, index past or stand still on, or that would carry it off
/// the road. Each section's rules stand in one place; a number too large to be finite never gets this far.
/// </summary>
internal static class ConfigCheck
{
    /// <summary>An easing rate, per second, that completes in one frame; a higher one does no more.</summary>
    private const float Instant = 60;

    /// <summary>Contacts hold up to 40 units a second, which leaves room for one boost on top.</summary>
    private const float Fastest = 30;

    /// <summary>
    /// The floor for speed multipliers. One below 1 slows the runner, but 0 would stop it dead.
    /// </summary>
    private const float LeastBoost = 0.5f;
    /// <summary>
    /// The ceiling for speed multipliers, tied to Fastest: 30 × 1.3 = 39, just under the 40 that
    /// contacts hold. Raise either one and this product has to be worked out again.
    /// </summary>
    private const float MostBoost = 1.3f;
    /// <summary>
    /// In seconds, the cap for animations and fades.
    /// </summary>
    private const float LongestTween = 10;
    /// <summary>
    /// In seconds, the cap for delays and for timed phases such as the fever, the clicking and the
    /// revive offer.
    /// </summary>
    private const float LongestWait = 60;

    /// <summary>
    /// A broken rule does not stop the search, so one pass yields every problem, and an empty
    /// result means that the configuration passed. A JumpPadConfig with a Vibrato of -1 yields that
    /// section's name with the rule's text. The query is lazy and does its filtering again each
    /// time it is enumerated.
    /// </summary>
    public static IEnumerable<(string Section, string Text)> Problems(GameConfig config) =>
        from section in Sections(config)
        from rule in section.Rules
        where !rule.Holds
        select (section.Name, rule.Text);

    /// <summary>
    /// A section's rules run only if it is listed here, so a new section needs a line as well as a
    /// method. GamePlay also takes the skins, because one of its rules looks up a skin by name.
    /// Rules are worked out whether or not earlier ones hold, so each must cope by itself with
    /// values that another has refused.
    /// </summary>
    private static IEnumerable<(string Name, IEnumerable<ConfigRule> Rules)> Sections(GameConfig config) =>
    [
        (nameof(config.Input), Input(config.Input)),
        (nameof(config.GamePlay), GamePlay(config.GamePlay, config.Skins)),
        (nameof(config.Levels), Levels(config.Levels)),
        (nameof(config.Menus), Menus(config.Menus)),
        (nameof(config.Player), Player(config.Player)),
        (nameof(config.Camera), Camera(config.Camera)),
        (nameof(config.EndSequenceConfig), EndSequence(config.EndSequenceConfig)),
        (nameof(config.FeverConfig), Fever(config.FeverConfig)),
        (nameof(config.JumpPadConfig), JumpPad(config.JumpPadConfig)),
        (nameof(config.Skins), Skins(config.Skins)),
        (nameof(config.Sounds), Sounds(config.Sounds)),
        (nameof(config.Drilling), Drilling(config.Drilling)),
        (nameof(config.Gang), Gang(config.Gang)),
        (nameof(config.Guns), Guns(config.Guns)),
        (nameof(config.Shop), Shop(config.Shop)),
        (nameof(config.Upgrades), Upgrades(config.Upgrades)),
    ];

    /// <summary>
    /// Parts of a vector are reported by index, X as [0] and Y as [1]. The second drag sensitivity
    /// may be 0, but the first may not. The word Joystick is written out because nameof gives only
    /// the last part of a path.
    /// </summary>
    private static IEnumerable<ConfigRule> Input(InputVariablesEditor input) =>
    [
        Positive($"{nameof(input.DragSensitivity)}[0]", input.DragSensitivity.X, 20),
        Within($"{nameof(input.DragSensitivity)}[1]", input.DragSensitivity.Y, 0, 20),
        Within($"Joystick.{nameof(input.Joystick.HandleRadiusMultiplier)}", input.Joystick.HandleRadiusMultiplier, 0, 1),
    ];

    /// <summary>
    /// EnemyLayersAtMin may equal EnemyLayersAtMax, but EnemyLayersMin has to lie below
    /// EnemyLayersMax, as a range with equal ends has no width to divide by. A null or empty custom
    /// skin means none and passes, while any other name must match the ID2 of a layer skin. The
    /// shorter of the two material lists decides whether the colours are covered: six colours with
    /// lists of eight and five fail, because 5 is less than 6.
    /// </summary>
    private static IEnumerable<ConfigRule> GamePlay(GamePlayVariablesEditor play, SkinsConfigEditor skins) =>
    [
        AtLeast(nameof(play.ObstacleWallHealth), play.ObstacleWallHealth, 1),
        AtLeast(nameof(play.EnemiesTutorialLevel), play.EnemiesTutorialLevel, 0),
        .. Each(nameof(play.EnemiesSpeedShootSqueezed), [play.EnemiesSpeedShootSqueezed.X, play.EnemiesSpeedShootSqueezed.Y],
            (name, speed) => Within(name, speed, 0, Fastest)),
        Positive(nameof(play.DeafultRadiusToScale), play.DeafultRadiusToScale, 10),
        Positive(nameof(play.ConstantLayersSize), play.ConstantLayersSize, 10),
        AtLeast(nameof(play.EnemyLayersAtMin), play.EnemyLayersAtMin, 0),
        new(play.EnemyLayersAtMin <= play.EnemyLayersAtMax, "EnemyLayersAtMin must not be above EnemyLayersAtMax"),
        Below(nameof(play.EnemyLayersMin), play.EnemyLayersMin, nameof(play.EnemyLayersMax), play.EnemyLayersMax),
        new(play.EnemiesLayersCustomSkin is null or ""
            || skins.LayersSkinsConfig.m_Templates.Any(skin => skin.ID2 == play.EnemiesLayersCustomSkin),
            $"there is no layer skin named {play.EnemiesLayersCustomSkin}"),
        Filled(nameof(play.LayersColors), play.LayersColors),
        new(Math.Min(play.LayersColorsMaterials.Length, play.LayersColorsMaterialsMK.Length) >= play.LayersColors.Length,
            "LayersColorsMaterials and LayersColorsMaterialsMK each need a material for every colour"),

        Positive($"LayerAnims.{nameof(play.LayerAnims.CollectDuration)}", play.LayerAnims.CollectDuration, LongestTween),
        .. Each($"LayerAnims.{nameof(play.LayerAnims.MaxExplosionForce)}",
            [play.LayerAnims.MaxExplosionForce.X, play.LayerAnims.MaxExplosionForce.Y, play.LayerAnims.MaxExplosionForce.Z],
            (name, force) => Within(name, force, 0, 100)),
        .. Each($"LayerAnims.{nameof(play.LayerAnims.MaxExplosionTorque)}",
            [play.LayerAnims.MaxExplosionTorque.X, play.LayerAnims.MaxExplosionTorque.Y, play.LayerAnims.MaxExplosionTorque.Z],
            (name, torque) => Within(name, torque, 0, 100)),
    ];

    /// <summary>
    /// The bonus road multiplies the speed, so it keeps to the same bounds as the sliding and fever
    /// multipliers.
    /// </summary>
    private static IEnumerable<ConfigRule> Levels(LevelsVariablesEditor levels) =>
    [
        // The contour lies inside the pipe, which is a little wider than the runner can be steered.
        Positive(nameof(levels.TubeHalfWidth), levels.TubeHalfWidth, TubeProfile.HalfWidth),
        Within(nameof(levels.TubeContourStrength), levels.TubeContourStrength, 0, 5),
        Within(nameof(levels.BonusRoadSpeedMiltiplier), levels.BonusRoadSpeedMiltiplier, LeastBoost, MostBoost),
    ];

    /// <summary>
    /// Delays and fades may be 0, but TimeToAllowRevive must be above it. The punch scale may be
    /// negative, so the button can shrink as well as grow, while its vibrato and elasticity may
    /// not.
    /// </summary>
    private static IEnumerable<ConfigRule> Menus(MenuVariablesEditor menus) =>
    [
        Within(nameof(menus.TimeToShowNoThanks), menus.TimeToShowNoThanks, 0, LongestWait),
        Within(nameof(menus.ShowNoThanksDuration), menus.ShowNoThanksDuration, 0, LongestTween),
        Within(nameof(menus.RV_NeedleRotationDuration), menus.RV_NeedleRotationDuration, 0, LongestTween),
        Within(nameof(menus.RV_ButtonBlockDuration), menus.RV_ButtonBlockDuration, 0, LongestWait),
        Within(nameof(menus.ExtendedButtonPunchScale), menus.ExtendedButtonPunchScale, -1, 1),
        Within(nameof(menus.ExtendedButtonPunchScaleDuration), menus.ExtendedButtonPunchScaleDuration, 0, LongestTween),
        AtLeast(nameof(menus.ExtendedButtonPunchScaleVibrato), menus.ExtendedButtonPunchScaleVibrato, 0),
        Within(nameof(menus.ExtendedButtonPunchScaleElasticity), menus.ExtendedButtonPunchScaleElasticity, 0, 1),
        Positive(nameof(menus.TimeToAllowRevive), menus.TimeToAllowRevive, LongestWait),
        Within(nameof(menus.ScreenFadeInDuration), menus.ScreenFadeInDuration, 0, LongestTween),
        Within(nameof(menus.ScreenFadeOutDuration), menus.ScreenFadeOutDuration, 0, LongestTween),
    ];

    /// <summary>
    /// Rates that ease towards a target stop at Instant: at 60 frames a second, a rate of 60 covers
    /// 60 × 1/60 = 1, the whole way, in one frame. Times and distances of jumps must be above 0,
    /// whereas the heights of the hang jumps may be 0. The two rules on RangeOutputMin work
    /// together: it is at least 0 and RangeOutputMax lies above it, so neither end of the output
    /// can be negative.
    /// </summary>
    private static IEnumerable<ConfigRule> Player(PlayerVariablesEditor player) =>
    [
        Speed(nameof(player.ForwardSpeed), player.ForwardSpeed),
        Speed(nameof(player.GandWalkingSpeed), player.GandWalkingSpeed),
        Positive(nameof(player.Acceleration), player.Acceleration, Instant),
        Positive(nameof(player.SideAcceleration), player.SideAcceleration, Instant),
        Positive(nameof(player.SideSpeed), player.SideSpeed, Instant),
        Positive(nameof(player.SideHealing), player.SideHealing, Instant),
        Positive(nameof(player.SideClamp), player.SideClamp, 10),
        Within(nameof(player.LookSpeed), player.LookSpeed, 0, 100),
        Positive(nameof(player.RotSpeed), player.RotSpeed, Instant),
        Positive(nameof(player.LookRotSpeed), player.LookRotSpeed, Instant),
        AtLeast(nameof(player.InitialHealth), player.InitialHealth, 1),
        Positive(nameof(player.JumpHeight), player.JumpHeight, 20),
        Positive(nameof(player.JumpTime), player.JumpTime, 5),
        Positive(nameof(player.JumpHighDistance), player.JumpHighDistance, 100),
        Positive(nameof(player.JumpingSpeed), player.JumpingSpeed, Fastest),
        Positive(nameof(player.HangForwardSpeed), player.HangForwardSpeed, Fastest),
        Within(nameof(player.HangRotateSpeed), player.HangRotateSpeed, 0, 100),
        Positive(nameof(player.HangRotateSmothness), player.HangRotateSmothness, Instant),
        Within(nameof(player.HangRotateRange), player.HangRotateRange, 0, 180),
        Within(nameof(player.HangJumpOnHeight), player.HangJumpOnHeight, 0, 10),
        Positive(nameof(player.HangJumpOnTime), player.HangJumpOnTime, 5),
        Within(nameof(player.HangJumpOffHeight), player.HangJumpOffHeight, 0, 10),
        Positive(nameof(player.HangJumpOffDistance), player.HangJumpOffDistance, 30),
        Within(nameof(player.SlidingAngleDeviation), player.SlidingAngleDeviation, 0, 90),
        Within(nameof(player.SlidingSpeedMultiplier), player.SlidingSpeedMultiplier, LeastBoost, MostBoost),
        Below("TubeLength.RangeInputMin", player.TubeLength.RangeInputMin, "RangeInputMax", player.TubeLength.RangeInputMax),
        Below("TubeLength.RangeOutputMin", player.TubeLength.RangeOutputMin, "RangeOutputMax", player.TubeLength.RangeOutputMax),
        Within("TubeLength.RangeOutputMin", player.TubeLength.RangeOutputMin, 0, 100),
    ];

    /// <summary>
    /// Angles stay between straight down and straight up. The values at the minimum and at the
    /// maximum are limited singly and not compared, so the angle or distance may either grow or
    /// shrink between them. Each zoom mode has its own limits, checked by Zoom.
    /// </summary>
    private static IEnumerable<ConfigRule> Camera(CameraVariablesEditor camera) =>
    [
        Within($"{nameof(camera.DefaultCameraRotation)}[0]", camera.DefaultCameraRotation.X, -90, 90),
        Within(nameof(camera.CameraAngleAtMin), camera.CameraAngleAtMin, -90, 90),
        Within(nameof(camera.CameraAngleAtMax), camera.CameraAngleAtMax, -90, 90),
        Within(nameof(camera.DefaultCameraDistance), camera.DefaultCameraDistance, 0, 100),
        Within(nameof(camera.CameraDistanceAtMin), camera.CameraDistanceAtMin, 0, 100),
        Within(nameof(camera.CameraDistanceAtMax), camera.CameraDistanceAtMax, 0, 100),
        Zoom(nameof(camera.ZoomDolly), camera.ZoomDolly),
        Zoom(nameof(camera.ZoomOrtho), camera.ZoomOrtho),
        Zoom(nameof(camera.ZoomPerspective), camera.ZoomPerspective),
    ];

    /// <summary>
    /// An empty list of bosses or wall materials gives one problem from Filled and none from the
    /// Select after it, which has nothing to walk. A wall's lower health must lie between 0 and its
    /// upper one, which also refuses a negative upper value: [5, 5] passes, [10, 5] and [0, -1]
    /// fail. Indexes in these messages count from 0.
    /// </summary>
    private static IEnumerable<ConfigRule> EndSequence(EndSequenceConfig end) =>
    [
        .. Each(nameof(end.FlyDuration), [end.FlyDuration.X, end.FlyDuration.Y], (name, seconds) => Positive(name, seconds, LongestTween)),
        AtLeast(nameof(end.MinHealth), end.MinHealth, 0),
        Below(nameof(end.MinHealth), end.MinHealth, nameof(end.MaxHealth), end.MaxHealth),
        Within(nameof(end.MinDistance), end.MinDistance, 0, 1000),
        Within(nameof(end.PlayerMoveToCenterSpeed), end.PlayerMoveToCenterSpeed, 0, Fastest),
        Positive(nameof(end.ClickingTime), end.ClickingTime, LongestWait),
        Within(nameof(end.ClickStep01Min), end.ClickStep01Min, 0, 1),
        Within(nameof(end.ClickStep01Max), end.ClickStep01Max, 0, 1),
        Within(nameof(end.ClickingCooldown), end.ClickingCooldown, 0, 10),
        .. Each(nameof(end.ShakeMinMax), [end.ShakeMinMax.X, end.ShakeMinMax.Y], (name, shake) => Within(name, shake, 0, 5)),
        Within(nameof(end.ShakeFOV), end.ShakeFOV, 0, 30),
        Positive(nameof(end.SpringJointStrength), end.SpringJointStrength, 100_000),
        Filled(nameof(end.Bosses), end.Bosses),
        .. end.Bosses.Select((boss, index) => AtLeast($"Bosses[{index}].{nameof(boss.MultipliersCount)}", boss.MultipliersCount, 1)),
        Filled(nameof(end.WallsMaterials), end.WallsMaterials),
        .. end.WallsMaterials.Select((wall, index) => Within($"WallsMaterials[{index}].Health[0]", wall.Health.X, 0, wall.Health.Y)),
    ];

    /// <summary>
    /// LayersAmount, FeverDuration and PlayerScale must be above 0, while the tutorial, transition
    /// and flash times may be 0. The speed multiplier shares the bounds of the other boosts, so a
    /// forward speed of 30 reaches 39 at most.
    /// </summary>
    private static IEnumerable<ConfigRule> Fever(FeverConfig fever) =>
    [
        AtLeast(nameof(fever.AvailableFromLevel), fever.AvailableFromLevel, 0),
        AtLeast(nameof(fever.LayersAmount), fever.LayersAmount, 1),
        Within(nameof(fever.WallReduceCount), fever.WallReduceCount, 0, 1000),
        Within(nameof(fever.CooldownReduceCount), fever.CooldownReduceCount, 0, 1000),
        Positive(nameof(fever.FeverDuration), fever.FeverDuration, LongestWait),
        Within(nameof(fever.PlayerSpeedMultiplier), fever.PlayerSpeedMultiplier, LeastBoost, MostBoost),
        Within(nameof(fever.TutorialShowingTime), fever.TutorialShowingTime, 0, LongestWait),
        Within(nameof(fever.TransitionDuration), fever.TransitionDuration, 0, LongestTween),
        Within(nameof(fever.LayersRainbowSpeed), fever.LayersRainbowSpeed, 0, 10),
        Within(nameof(fever.HUDFlashTime), fever.HUDFlashTime, 0, LongestTween),
        Positive(nameof(fever.PlayerScale), fever.PlayerScale, 3),
    ];

    /// <summary>
    /// RotateAngle may tilt the pad either way, but BounceMaxAngle is a size and starts at 0. Both
    /// durations may be 0.
    /// </summary>
    private static IEnumerable<ConfigRule> JumpPad(JumpPadConfig pad) =>
    [
        Within(nameof(pad.RotateAngle), pad.RotateAngle, -90, 90),
        Within(nameof(pad.HeightOffest), pad.HeightOffest, 0, 2),
        Within(nameof(pad.BounceMaxAngle), pad.BounceMaxAngle, 0, 90),
        Within(nameof(pad.LunchDuration), pad.LunchDuration, 0, LongestTween),
        Within(nameof(pad.BounceDuration), pad.BounceDuration, 0, LongestTween),
        AtLeast(nameof(pad.Vibrato), pad.Vibrato, 0),
    ];

    /// <summary>
    /// What must not be empty is the m_Templates list inside each configuration, though the message
    /// names the configuration that holds it.
    /// </summary>
    private static IEnumerable<ConfigRule> Skins(SkinsConfigEditor skins) =>
    [
        Filled(nameof(skins.LayersSkinsConfig), skins.LayersSkinsConfig.m_Templates),
        Filled(nameof(skins.PlayerBodiesSkinsConfig), skins.PlayerBodiesSkinsConfig.m_Templates),
        Filled(nameof(skins.TrailsSkinsConfig), skins.TrailsSkinsConfig.m_Templates),
        Positive(nameof(skins.HatMovementSmoothness), skins.HatMovementSmoothness, Instant),
    ];

    private static IEnumerable<ConfigRule> Sounds(SoundsConfig sounds) =>
        [Within(nameof(sounds.CollectLayerPitchResetTime), sounds.CollectLayerPitchResetTime, 0, LongestWait)];

    /// <summary>
    /// The scale must be above 0, or the thing scaled would vanish, while the duration and the
    /// depth may be 0.
    /// </summary>
    private static IEnumerable<ConfigRule> Drilling(DrillingConfig drilling) =>
    [
        Positive(nameof(drilling.ScaleAt50), drilling.ScaleAt50, 20),
        Within(nameof(drilling.ShardsScaleDownDuration), drilling.ShardsScaleDownDuration, 0, LongestTween),
        Within(nameof(drilling.DrillWallEnterMaxDepth), drilling.DrillWallEnterMaxDepth, 0, 10),
    ];

    /// <summary>
    /// The three spacings share one form of four numbers, which Spacing checks.
    /// </summary>
    private static IEnumerable<ConfigRule> Gang(GangConfig gang) =>
    [
        Spacing(nameof(gang.GangIdleSpacing), gang.GangIdleSpacing),
        Spacing(nameof(gang.GangRunningSpacing), gang.GangRunningSpacing),
        Spacing(nameof(gang.EndSequenceSpacing), gang.EndSequenceSpacing),
        Within(nameof(gang.AnimatedSpacingDuration), gang.AnimatedSpacingDuration, 0, LongestTween),
    ];

    /// <summary>
    /// Each gun type except None needs a ladder with at least one level. A type with no
    /// configuration counts as an empty ladder, so it is reported as a problem and does not throw
    /// here. The messages count levels from 1, so index 0 reads as level 1, unlike the bosses and
    /// walls.
    /// </summary>
    private static IEnumerable<ConfigRule> Guns(GunsConfig guns) =>
    [
        .. Enum.GetValues<eGunType>().Where(type => type != eGunType.None)
            .Select(type => Filled($"the ladder of the {type}", guns.GetConfig(type)?.GunsLevelsConfigs ?? [])),
        .. guns.Templates.SelectMany(gun => gun.GunsLevelsConfigs.SelectMany((level, index) => new[]
        {
            AtLeast($"{gun.Type} level {index + 1}: {nameof(level.MaxGunsToUnlock)}", level.MaxGunsToUnlock, 0),
            AtLeast($"{gun.Type} level {index + 1}: {nameof(level.MaxRVsToUnlock)}", level.MaxRVsToUnlock, 0),
        })),
    ];

    /// <summary>
    /// Two passes over the same shops, first the items and then the tabs, are joined into one
    /// sequence. Counts, costs and probabilities may be 0 but not negative, and they have no upper
    /// limit here. Each message carries the item's name or the tab's key, which tells the many
    /// entries apart.
    /// </summary>
    private static IEnumerable<ConfigRule> Shop(ShopParametersEditor shop) =>
        shop.Shops.ShopData.Values.SelectMany(data => data.Items).SelectMany(item => new[]
        {
            AtLeast($"{item.Name}: {nameof(item.RequiredAdsToWatch)}", item.RequiredAdsToWatch, 0),
            AtLeast($"{item.Name}: {nameof(item.RequiredLevel)}", item.RequiredLevel, 0),
            AtLeast($"{item.Name}: {nameof(item.RandomUnlockProbability)}", item.RandomUnlockProbability, 0),
        }).Concat(shop.Shops.ShopData.Values.SelectMany(data => data.ShopTabData.Tabs).SelectMany(tab => new[]
        {
            AtLeast($"the tab {tab.Key}: {nameof(tab.Value.RandomSkinStartingCost)}", tab.Value.RandomSkinStartingCost, 0),
            AtLeast($"the tab {tab.Key}: {nameof(tab.Value.RandomSkinCostStep)}", tab.Value.RandomSkinCostStep, 0),
            AtLeast($"the tab {tab.Key}: m_CashPerRV", tab.Value.m_CashPerRV, 0),
        }));

    /// <summary>
    /// Every value of eUpgrade is looked up, so a new one needs its entry in the configuration too.
    /// An upgrade gives three rules of its own and two for each custom level: with four levels that
    /// makes 3 + 2 × 4 = 11. Messages count levels from 1 and speak of m_Value and m_Price, though
    /// the code reads Value and Price.
    /// </summary>
    private static IEnumerable<ConfigRule> Upgrades(UpgradesConfigs upgrades) =>
        Enum.GetValues<eUpgrade>().Select(type => (type, upgrade: upgrades.Get(type)!)).SelectMany(each => new[]
        {
            Filled($"the table of {each.type}", each.upgrade.m_UpgradeCustomLevels),
            Within($"{each.type}: {nameof(each.upgrade.m_AfterValue)}", each.upgrade.m_AfterValue, 0, 1000),
            AtLeast($"{each.type}: {nameof(each.upgrade.m_AfterPriceStep)}", each.upgrade.m_AfterPriceStep, 0),
        }.Concat(each.upgrade.m_UpgradeCustomLevels.SelectMany((level, index) => new[]
        {
            Within($"{each.type} level {index + 1}: m_Value", level.Value, 0, 1000),
            AtLeast($"{each.type} level {index + 1}: m_Price", level.Price, 0),
        })));

    /// <summary>
    /// Makes one rule for each part and adds the index to its name. ShakeMinMax with the parts 1
    /// and 6 gives ShakeMinMax[0], which holds, and ShakeMinMax[1], which breaks its limit of 5.
    /// </summary>
    private static IEnumerable<ConfigRule> Each(string name, float[] parts, Func<string, float, ConfigRule> rule) =>
        parts.Select((part, index) => rule($"{name}[{index}]", part));

    /// <summary>
    /// Levels 1 to 20 with speeds 8 to 12 pass, and so does a steady 8 to 8, but 12 to 8 fails.
    /// LevelMin must be strictly below LevelMax, so that the span of levels is never 0. Only the
    /// first speed is tested against 0, since the last may not be lower than it. The extra speeds
    /// in m_Rules are each held to the same range, and an empty list passes.
    /// </summary>
    private static ConfigRule Speed(string name, PlayerSpeed speed) => new(
        speed.LevelMin < speed.LevelMax && speed.SpeedAtLevelMin > 0 && speed.SpeedAtLevelMax >= speed.SpeedAtLevelMin
        && speed.SpeedAtLevelMax <= Fastest && speed.m_Rules.All(rule => rule.Speed is > 0 and <= Fastest),
        $"{name} must start above 0, and rise or stay from LevelMin to a higher LevelMax, no speed above {Fastest}");

    /// <summary>
    /// The four parts are X and Y for the numbers of members, then Z and W for the spacings at
    /// those numbers. [5, 50, 1.2, 0.6] passes, while [50, 5, 1.2, 0.6] fails. Equal numbers of
    /// members fail because the range would have no width, but equal spacings pass and keep the
    /// gang evenly spread at any size.
    /// </summary>
    private static ConfigRule Spacing(string name, Vector4 rule) => new(
        rule.X < rule.Y && rule.Z >= rule.W,
        $"{name} must be [few members, many members, wide spacing, narrow spacing]");

    /// <summary>
    /// Equal limits pass and leave the zoom a single value: [2, 5] and [3, 3] hold, [5, 2] does
    /// not.
    /// </summary>
    private static ConfigRule Zoom(string name, CameraZoomData zoom) =>
        new(zoom.Limits.X <= zoom.Limits.Y, $"{name}.Limits must be [minimum, maximum]");
}
