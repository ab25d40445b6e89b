namespace Ringleader.Engine;

/// <summary>The moments of a frame at which world systems run, in their order.</summary>
public enum FramePhase
{
    /// <summary>The host's events of this frame are in <see cref="Input"/>.</summary>
    Input,

    /// <summary>Once per physics step, after the components' physics steps.</summary>
    BeforePhysics,

    /// <summary>Once per physics step.</summary>
    Physics,

    /// <summary>After the components' frame steps and the routines.</summary>
    Tweens,

    Animation,

    /// <summary>After the components' after-frame steps.</summary>
    Cameras,

    /// <summary>Everything has its final place for this frame.</summary>
    Effects,

    /// <summary>The objects destroyed in this frame are gone.</summary>
    EndOfFrame,
}
