namespace Ringleader.Engine;

/// <summary>Runs the directors once everything that they film has moved.</summary>
internal sealed class CameraSystem : WorldSystem
{
    public List<CameraDirector> Directors { get; } = [];

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Cameras)
            return;

        foreach (var director in Directors)
            director.Direct();
    }
}
