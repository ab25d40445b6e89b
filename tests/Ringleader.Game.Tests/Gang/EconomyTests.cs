/*
 * Guards the balance of the game by playing whole levels and by reading the shop's and the skins'
 * settings. WallsBroken plays one level with a given stack, gun and body, and returns how many
 * walls fell, so that the results of separate games can be compared.
 */
namespace Ringleader.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void More_layers_better_guns_and_a_stronger_body_each_break_more_walls()
    {
        int[] walls =
        [
            WallsBroken(layers: 25, gunIndex: 0, body: 0),
            WallsBroken(layers: 100, gunIndex: 0, body: 0),
            WallsBroken(layers: 100, gunIndex: 3, body: 0),
            WallsBroken(layers: 100, gunIndex: 3, body: 7),
        ];

        // Zipping the list with its own tail pairs each result with the next. Each of the three
        // steps must break at least three more walls, and the message lists the four results.
        Assert.All(walls.Zip(walls[1..]), step => Assert.True(step.Second >= step.First + 3, string.Join(", ", walls)));
    }

    [Fact]
    public void Every_fifth_level_to_the_sixtieth_has_a_prize_and_no_damage_bonus_is_lost_to_rounding()
    {
        using var game = TestGame.Boot();

        // The level asked about is the first of each group of five: for n = 2, level 6 must be
        // filling an item that unlocks at level 10.
        Assert.All(Enumerable.Range(1, 12), n => Assert.Equal(5 * n, ShopManager.Instance.GetItemToFill(5 * n - 4)?.RequiredLevel));
        Assert.All(game.Skins(eItemRarity.Bodies), body =>
            Assert.True(float.IsInteger(GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.GetSafe(body.Name).FireDamage), body.Name));
    }

    private static int WallsBroken(int layers, int gunIndex, int body)
    {
        using var game = GangScene.WithLayers(layers);
        foreach (var guns in game.Gang.Members.Select(member => member.Guns))
        {
            // The index is stored in the progress first, and SetCurrentGunOfType is called
            // afterwards so that the member already in the scene changes its gun.
            PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(guns.GunType).CurrentGunIndex = gunIndex;
            guns.SetCurrentGunOfType(guns.GunType);
        }

        var skin = game.Skins(eItemRarity.Bodies)[body];
        skin.UnlockItem();
        ShopManager.Instance.SelectItem(skin);
        game.RunInto<EndSequenceState>();
        game.StepUntil(() => GameManager.Instance.GameState == eGameState.Finished);
        return game.BrokenWalls;
    }
}
