namespace Ringleader.Tests;

/// <summary>Games in which the runner is about to meet something.</summary>
internal static class RoadScene
{
    /// <summary>Where that thing stands.</summary>
    public const float At = 12;

    public static TestGame InFever(params IReadOnlyList<RoadEntry> entries)
    {
        var game = TestGame.On(TestGame.Straight(entries), levelNumber: 11);
        game.EnterFever();
        return game;
    }

    /// <summary>A gang of one that has just set off and been steered to the centre line.</summary>
    public static TestGame WithOneShooter(RoadEntry target)
    {
        var game = GangScene.WithLayers(10, target);
        game.RunInto<ShootingState>();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Finger.Steer(-game.Gang.Get<GangMembersMover>().TargetPosX);
            game.Step();
        }

        return game;
    }

    /// <summary>The first active one in the scene.</summary>
    public static T The<T>() where T : class =>
        Scene.Current.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} stands.");

    extension(TestGame game)
    {
        public (int Health, int Shown) Stack => (game.Runner.Health.TotalHealth, game.Runner.LayersArranger.LayersCount);
    }
}
