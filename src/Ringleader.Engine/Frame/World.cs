/*
 * Drives a game frame by frame from the events its host supplies. Step drains those events,
 * advances the shared clock, then runs components, routines and systems in a fixed order, with
 * zero or more physics steps near the start. Systems are created when first requested and are kept
 * both in order of creation, for running and teardown, and by slot, for lookup. The current world
 * and the clock are static, so one world must be disposed before the next is constructed.
 */
namespace Ringleader.Engine;

/// <summary>One running game: its scene, its systems and the order of a frame. A process runs one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? _current;
    /// <summary>
    /// Counts slots for the whole process, so a system type keeps its number from one world to the
    /// next, while each world has its own array of instances.
    /// </summary>
    private static int _systemSlots;

    private readonly List<WorldSystem> _systems = [];
    private WorldSystem?[] _systemsBySlot = [];

    public World(IHost host, int seed = 0)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running in this process.");

        _current = this;
        Host = host;
        Errors = new ErrorLog(host.ErrorOutput);
        GameChance = new Chance(seed);
        // The complement gives effects a seed that differs from the game's for any value, such as
        // -1 for 0, so draws for effects leave the game's sequence alone.
        EffectsChance = new Chance(~seed);
        Time.Restart();
        Scene = new Scene(Errors);
        Routines = new RoutineRunner(Errors);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }

    public Scene Scene { get; }

    public ErrorLog Errors { get; }

    public ServiceRegistry Services { get; } = new();

    /// <summary>While paused, <see cref="Step"/> only listens to the host.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal Chance GameChance { get; }

    internal Chance EffectsChance { get; }

    internal RoutineRunner Routines { get; }

    internal InputState InputState { get; } = new();

    public T System<T>() where T : WorldSystem, new()
    {
        var slot = Slot<T>.Index;
        // With an empty array, a type in slot 5 grows it to six entries; the gaps stay null until
        // their own types are requested.
        if (slot >= _systemsBySlot.Length)
            Array.Resize(ref _systemsBySlot, slot + 1);

        if (_systemsBySlot[slot] is not T system)
        {
            system = new T();
            _systemsBySlot[slot] = system;
            _systems.Add(system);
        }

        return system;
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (HasQuit)
            return;

        TakeHostEvents();
        // Checked again because the events just taken may have paused or ended the game.
        if (IsPaused || HasQuit)
            return;

        Time.BeginFrame();
        Scene.RunFirstFrames();
        Run(FramePhase.Input);
        // At the default step of 0.02 s, the first frame owes 0.0167 s and takes no step; the
        // second owes 0.0333 s, takes one and carries 0.0133 s over.
        while (Time.TakePhysicsStep())
            StepPhysics();

        Scene.Run(ComponentSteps.Frame);
        Routines.Resume(ResumePoint.Frame);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Scene.Run(ComponentSteps.AfterFrame);
        Run(FramePhase.Cameras);
        Run(FramePhase.Effects);
        Routines.Resume(ResumePoint.EndOfFrame);
        Scene.FinishDestruction();
        Run(FramePhase.EndOfFrame);
    }

    /// <summary>Pauses, then tells every component that the application is quitting. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        SetPaused(true);
        // Set before the components are told, so that a call to Quit from OnQuitting returns at
        // once.
        HasQuit = true;
        Scene.Tell(static component => component.OnQuitting());
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Quit();
            Scene.DestroyAll();
            // Newest first, so a system ends before those that were created ahead of it.
            for (var i = _systems.Count - 1; i >= 0; i--)
                _systems[i].End();

            Services.DisposeAll();
            // Saves again, since quitting and teardown can change preferences after the save made
            // on pausing.
            Host.Preferences.Save();
        }
        finally
        {
            Statics.ResetAll();
            _current = null;
        }
    }

    private void TakeHostEvents()
    {
        InputState.BeginFrame();
        while (Host.TryTakeEvent(out var hostEvent))
        {
            switch (hostEvent.Kind)
            {
                case HostEventKind.Paused:
                    InputState.ReleaseEverything();
                    // Step returns early once paused, so the systems get this extra input phase in
                    // which to see the releases.
                    Run(FramePhase.Input);
                    InputState.BeginFrame();
                    SetPaused(true);
                    _systems.ForEach(system => system.Pause());
                    break;
                case HostEventKind.Resumed:
                    SetPaused(false);
                    break;
                case HostEventKind.Quit:
                    Quit();
                    return;
                case HostEventKind.KeyPressed when !Host.IsDevelopment:
                    break;
                default:
                    if (!IsPaused)
                        InputState.Take(hostEvent);
                    break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Scene.Tell(component => component.OnFocusChanged(!paused));
        Scene.Tell(component => component.OnPauseChanged(paused));
        // Comes after the components are told, so that what they store in response is saved too.
        if (paused)
            Host.Preferences.Save();
    }

    private void StepPhysics()
    {
        // Makes Time.Delta return the physics step while components and systems run here.
        Time.InPhysicsStep = true;
        Scene.Run(ComponentSteps.Physics);
        Run(FramePhase.BeforePhysics);
        Run(FramePhase.Physics);
        Time.InPhysicsStep = false;
    }

    private void Run(FramePhase phase)
    {
        // Indexing lets a system created during the phase join the list and still run in that
        // phase.
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Errors.Report(exception, _systems[i]);
            }
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = _systemSlots++;
    }
}
