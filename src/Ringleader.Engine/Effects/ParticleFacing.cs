namespace Ringleader.Engine;

/// <summary>Which way a particle's picture or mesh is turned. Both are taken to lie in the xy plane.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the viewer, spinning in the plane of the screen.</summary>
    Viewer,

    /// <summary>Towards the viewer, with its y axis along its flight: sparks and streaks of wind.</summary>
    Flight,

    /// <summary>Across the axis of the emitter's shape: a shock wave on the ground.</summary>
    Axis,

    /// <summary>Any way, spinning about an axis of its own: chips and confetti.</summary>
    Tumbling,
}
