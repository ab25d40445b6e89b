/*
 * Builds tweens that read a scene object's transform when they start and write it back at each
 * step. The public methods choose a goal and a path, and most pass them to a private helper that
 * binds one property, in world or local space, to a PropertyTween. Creating the tween also adds it
 * to the current world's scheduler, so a caller need not keep or start it. Unless an ease is set,
 * as the punches do, it runs with OutQuad.
 */
namespace Ringleader.Engine;

/// <summary>Tweens of an object's place, rotation and scale. The object is their target. Angles are Euler degrees.</summary>
public static class SceneObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) => Move(target, to, seconds, TweenPaths.Straight);

    /// <summary>
    /// Each write takes the current position and replaces Y alone, so other code can move X and Z
    /// meanwhile.
    /// </summary>
    public static Tween TweenPositionY(this SceneObject target, float to, float seconds) =>
        Tweens.Property(target, o => o.Position.Y, (o, y) => o.Position = o.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        MoveLocally(target, to, seconds, TweenPaths.Straight);

    /// <summary>
    /// Leaves Y and Z as they stand at each write, so it can run beside TweenLocalPositionZ on the
    /// same object.
    /// </summary>
    public static Tween TweenLocalPositionX(this SceneObject target, float to, float seconds) =>
        Tweens.Property(target, o => o.LocalPosition.X, (o, x) => o.LocalPosition = o.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalPositionZ(this SceneObject target, float to, float seconds) =>
        Tweens.Property(target, o => o.LocalPosition.Z, (o, z) => o.LocalPosition = o.LocalPosition with { Z = z }, to, seconds);

    /// <summary>Hops to a point in the world, each arc rising by the height above the straight line.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        Move(target, to, seconds, TweenPaths.Hops(height, jumps));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) => Scale(target, to, seconds, TweenPaths.Straight);

    /// <summary>
    /// Sets the three axes to the same local scale. The number is a goal and not a factor: from a
    /// scale of 2, a goal of 3 ends at 3, not 6.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to a rotation in the world.</summary>
    public static Tween TweenRotation(this SceneObject target, Vector3 to, float seconds) =>
        Turn(target, Quaternion.Euler(to), seconds, TweenPaths.ShortestTurn);

    public static Tween TweenLocalRotation(this SceneObject target, Vector3 to, float seconds) =>
        TurnLocally(target, Quaternion.Euler(to), seconds, TweenPaths.ShortestTurn);

    /// <summary>Turns about the object's own axes by any angle, whole revolutions included, whatever its parent does meanwhile.</summary>
    public static Tween TweenTurn(this SceneObject target, Vector3 by, float seconds) =>
        Turn(target, Quaternion.Identity, seconds, TweenPaths.TurnBy(t => by * t));

    /// <summary>
    /// The angles are scaled before they become a rotation, because a quaternion goal cannot tell a
    /// whole revolution from none. With 720 degrees about Y, an eased progress of 0.5 asks for 360.
    /// The identity passed as the goal is only a placeholder for the amount held in the path.
    /// </summary>
    public static Tween TweenLocalTurn(this SceneObject target, Vector3 by, float seconds) =>
        TurnLocally(target, Quaternion.Identity, seconds, TweenPaths.TurnBy(t => by * t));

    /// <summary>Knocks the local position aside and lets it swing back to where it was.</summary>
    public static Tween PunchPosition(this SceneObject target, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        MoveLocally(target, by, seconds, Punch(by, seconds, vibrato, elasticity)).WithEase(Ease.Linear);

    /// <summary>
    /// Swings about the scale that the object has when the tween starts, not when this is called,
    /// so a delay can change the resting scale.
    /// </summary>
    public static Tween PunchScale(this SceneObject target, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Scale(target, by, seconds, Punch(by, seconds, vibrato, elasticity)).WithEase(Ease.Linear);

    /// <summary>
    /// The ease is linear because the punch curve already shapes the motion over time; another ease
    /// would distort its swings.
    /// </summary>
    public static Tween PunchRotation(this SceneObject target, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        TurnLocally(target, Quaternion.Identity, seconds, TweenPaths.TurnBy(t => by * TweenPaths.Punch(t, seconds, vibrato, elasticity)))
            .WithEase(Ease.Linear);

    /// <summary>
    /// Replaces only the At function of the straight path. It ignores the goal and works from the
    /// start value, so the goal that callers pass does not steer the motion. The seconds must match
    /// the tween's own duration, as the curve is worked out from both the share of time and the
    /// length.
    /// </summary>
    private static TweenPath<Vector3> Punch(Vector3 by, float seconds, int vibrato, float elasticity) =>
        TweenPaths.Straight with { At = (from, _, t) => from + by * TweenPaths.Punch(t, seconds, vibrato, elasticity) };

    /// <summary>
    /// Passing the object as owner also makes it the tween's target, so the tween ends without
    /// callbacks once the object is destroyed. The lambdas use their argument and capture nothing.
    /// </summary>
    private static Tween Move(SceneObject target, Vector3 to, float seconds, TweenPath<Vector3> path) =>
        new PropertyTween<SceneObject, Vector3>(target, o => o.Position, (o, value) => o.Position = value, to, seconds, path);

    private static Tween MoveLocally(SceneObject target, Vector3 to, float seconds, TweenPath<Vector3> path) =>
        new PropertyTween<SceneObject, Vector3>(target, o => o.LocalPosition, (o, value) => o.LocalPosition = value, to, seconds, path);

    private static Tween Scale(SceneObject target, Vector3 to, float seconds, TweenPath<Vector3> path) =>
        new PropertyTween<SceneObject, Vector3>(target, o => o.LocalScale, (o, value) => o.LocalScale = value, to, seconds, path);

    /// <summary>
    /// Writes the world rotation at each step, so a turning parent does not add to the result;
    /// TurnLocally writes the rotation relative to the parent instead.
    /// </summary>
    private static Tween Turn(SceneObject target, Quaternion to, float seconds, TweenPath<Quaternion> path) =>
        new PropertyTween<SceneObject, Quaternion>(target, o => o.Rotation, (o, value) => o.Rotation = value, to, seconds, path);

    private static Tween TurnLocally(SceneObject target, Quaternion to, float seconds, TweenPath<Quaternion> path) =>
        new PropertyTween<SceneObject, Quaternion>(target, o => o.LocalRotation, (o, value) => o.LocalRotation = value, to, seconds, path);
}
