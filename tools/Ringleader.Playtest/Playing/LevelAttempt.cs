using System.Security.Cryptography;

namespace Ringleader.Playtest;

/// <summary>Plays the loaded level from its first tap until it is won or first lost.</summary>
internal static class LevelAttempt
{
    private const int MostFrames = 180 * Time.FramesPerSecond;
    private const int FramesBetweenShots = 2 * Time.FramesPerSecond;

    /// <param name="steers">Whether the good player plays; otherwise the player taps once and does nothing more.</param>
    /// <param name="eachFrame">Looks at the game after each of its frames.</param>
    public static LevelResult Play(GameRun game, bool steers = true, Action? eachFrame = null) =>
        Play(game, steers ? new GoodPlayer(game) : null, eachFrame);

    /// <param name="player">None taps once and does nothing more.</param>
    /// <param name="eachFrame">Looks at the game after each of its frames.</param>
    public static LevelResult Play(GameRun game, IPlayer? player, Action? eachFrame = null)
    {
        using var course = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var gang = GangController.Instance.MainGang;
        var (frames, layers, members, coinsBefore) = (0, 0, 0, StorageManager.Instance.CoinsAmount);
        game.StartRun();
        for (; frames < MostFrames && GameManager.Instance.GameState == eGameState.Playing; frames++)
        {
            if (player is not null)
                player.Act();
            else
                game.Finger.Lift();

            var (wasRunning, carried) = (game.State is PlayingState, game.Runner.Health.TotalHealth);
            game.Step();
            eachFrame?.Invoke();
            if (wasRunning && game.State is GangCreationState)
                layers = carried;
            if (game.State is ShootingState)
                members = gang.Members.Count(member => member.IsFull);
            if (frames % FramesBetweenShots == 0)
                game.Shoot($"{frames / Time.FramesPerSecond}s");

            var runner = game.Runner.ModelMover.ModelPosition;
            foreach (var number in (float[])[carried, runner.X, runner.Z, gang.Owner.Position.Z])
                course.AppendData(BitConverter.GetBytes(number));
        }

        game.Finger.Lift();
        var outcome = GameManager.Instance.GameState switch
        {
            eGameState.Playing => LevelResult.Stuck,
            eGameState.Finished => LevelResult.Won,
            _ => LevelResult.Lost,
        };
        return new LevelResult(
            outcome, MathF.Round(frames * Time.FrameLength, 1), layers, members, StorageManager.Instance.CoinsAmount - coinsBefore,
            game.World.Errors.Faults.Count, Convert.ToHexStringLower(course.GetHashAndReset())[..16]);
    }
}
