/*
 * Holds movement values for the runner and the gang as plain fields, grouped by running, steering,
 * jumping, hanging and sliding. Nothing here checks or combines them. InitialHealth has no
 * initializer and is 0 until the asset sets it.
 */
namespace VelmoraSDKSlim;

/// <summary>How the runner and the gang run, steer, jump, hang and slide.</summary>
public sealed class PlayerVariablesEditor : PlayerVariablesEditorBase
{
    public int LayerVisualLimit = 100;
    public bool StopOnInputUp = true;
    public float Acceleration = 10;
    /// <summary>
    /// Both speed objects have no default, so reading them before they are assigned fails.
    /// </summary>
    public PlayerSpeed ForwardSpeed = null!;
    public PlayerSpeed GandWalkingSpeed = null!;

    public float SideAcceleration = 10;
    public float SideSpeed = 8;
    public float SideHealing = 8;
    public float SideClamp = 3.25f;
    public float LookSpeed = 8;
    public float RotSpeed = 8;
    public float LookRotSpeed = 8;

    /// <summary>The health of a revived runner.</summary>
    public int InitialHealth;

    public float JumpHeight = 5;
    public float JumpTime = 1.2f;
    public float JumpDistance = 10;
    public float JumpHighDistance = 20;
    public float JumpingSpeed = 9.27f;

    public float HangForwardSpeed = 3;
    public float HangRotateSpeed = 3;
    public float HangRotateSmothness = 3;
    public float HangRotateRange = 120;
    public float HangJumpOnHeight = 3;
    public float HangJumpOnTime = 0.7f;
    public float HangJumpOffHeight = 3;
    public float HangJumpOffDistance = 5;

    public float SlidingAngleDeviation = 10;
    /// <summary>
    /// As a factor, 1 would change nothing and 1.05 adds 5 percent.
    /// </summary>
    public float SlidingSpeedMultiplier = 1.05f;
    public float SlidingAnimationHeadOffset = -0.5f;
    public MappedRange TubeLength;
}
