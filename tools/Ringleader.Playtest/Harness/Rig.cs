namespace Ringleader.Playtest;

/// <summary>What every verb is given: the common options, a way to boot games one after another, and a window once one is needed.</summary>
/// <param name="film">The stretches of each game's time in which every frame is pictured, in seconds.</param>
internal sealed class Rig(int seed, bool isWatched, string? shotsFolder, IReadOnlyList<(float From, float To)>? film = null) : IDisposable
{
    private GameRun? _game;
    private int _earlierErrors;
    private int _shots;
    private Viewer? _viewer;

    public int Seed => seed;

    /// <summary>Whether play is shown in the window.</summary>
    public bool IsWatched => isWatched;

    public string? ShotsFolder => shotsFolder;

    /// <summary>The number of the next picture, counted over every game that this rig boots, so that none takes another's name.</summary>
    public int NextShot() => ++_shots;

    public bool IsFilmed(float seconds) => ShotsFolder is not null && film?.Any(stretch => seconds >= stretch.From && seconds <= stretch.To) == true;

    /// <summary>The distinct faults of all the games so far.</summary>
    public int Errors => _earlierErrors + (_game?.World.Errors.Faults.Count ?? 0);

    public Viewer Viewer => _viewer ??= new Viewer();

    /// <summary>Ends the running game, if any, and boots another.</summary>
    /// <param name="gameSeed">Seeds this game's chance in place of <see cref="Seed"/>.</param>
    public GameRun Boot(HeadlessHost host, IReadOnlyList<LevelDefinition>? levels = null, int? gameSeed = null)
    {
        EndGame();
        return _game = new GameRun(host, GameBoot.Start(host, gameSeed ?? seed, levels), this);
    }

    public void EndGame()
    {
        _game?.World.Dispose();
        (_earlierErrors, _game) = (Errors, null);
    }

    public void Dispose()
    {
        EndGame();
        _viewer?.Dispose();
    }
}
