/*
 * Turns life-cycle callbacks into lines such as "late enabled", made of the recorder's name and
 * the step. Recorders given the same list interleave their lines there, so a test can compare the
 * order of calls across components as well as within one.
 */
namespace Ringleader.Engine.Tests;

/// <summary>Writes each of its steps to a shared log.</summary>
internal class Recorder(string name, List<string> log) : Component
{
    protected internal override void OnCreated() => Note("created");

    protected internal override void OnEnabled() => Note("enabled");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnDisabled() => Note("disabled");

    protected internal override void OnDestroyed() => Note("destroyed");

    protected internal override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected internal override void OnQuitting() => Note("quitting");

    private void Note(string step) => log.Add($"{name} {step}");
}
