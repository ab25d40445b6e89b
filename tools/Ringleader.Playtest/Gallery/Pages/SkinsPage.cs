namespace Ringleader.Playtest;

/// <summary>Every skin as it is worn in a level: picture n has the nth layers, body and tail.</summary>
internal sealed class SkinsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot();
        for (var order = 0; order < game.Skins(eItemRarity.Layers).Length; order++)
        {
            foreach (var tab in Enum.GetValues<eItemRarity>())
                ShopManager.Instance.UnlockItem(game.Skins(tab)[order]);

            game.Restart();
            game.TopUpTo(25);
            game.StepSeconds(0.85f);
            var runner = game.Runner.ModelMover.Model.Position;
            studio.ShootFrom($"worn-{order}", runner + new Vector3(3, 6, -8), runner + new Vector3(0, 2, -0.5f), fieldOfView: 44);
        }
    }
}
