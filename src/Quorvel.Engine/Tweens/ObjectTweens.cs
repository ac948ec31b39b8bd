/*
 * Turns each request into a tween that has the object as its target, so it can be killed or
 * completed through it. The public methods only choose an end, fixed or worked out from the start
 * value; the private ones at the bottom pair the property to read and write with a way of
 * blending. The start is read once, when the delay ends, so a repeated "by" tween runs the same
 * stretch again instead of going further each lap.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>
/// Moves, turns and scales an object. Values are local unless the name says "world"; "by" is from where it is at the start.
/// </summary>
public static class ObjectTweens
{
    /// <summary>
    /// Indices into a Vector3, as its indexer and WithElement take them.
    /// </summary>
    const int X = 0, Y = 1, Z = 2;

    public static Tween MoveTo(this SceneObject node, Vector3 position, float seconds) => node.Move(_ => position, seconds);

    /// <summary>
    /// The end is worked out when the delay is over: an object that has reached x = 1 by then and
    /// is moved by 2 ends at 3, wherever it was when the tween was made.
    /// </summary>
    public static Tween MoveBy(this SceneObject node, Vector3 offset, float seconds) => node.Move(start => start + offset, seconds);

    /// <summary>
    /// Tweens of different axes can run on one object together, as each leaves the other two
    /// coordinates alone.
    /// </summary>
    public static Tween MoveXTo(this SceneObject node, float x, float seconds) => node.MoveAlong(X, x, seconds);

    public static Tween MoveYTo(this SceneObject node, float y, float seconds) => node.MoveAlong(Y, y, seconds);

    public static Tween MoveZTo(this SceneObject node, float z, float seconds) => node.MoveAlong(Z, z, seconds);

    public static Tween MoveWorldTo(this SceneObject node, Vector3 position, float seconds) => node.MoveWorld(_ => position, seconds);

    public static Tween MoveWorldBy(this SceneObject node, Vector3 offset, float seconds) =>
        node.MoveWorld(start => start + offset, seconds);

    public static Tween MoveWorldXTo(this SceneObject node, float x, float seconds) => node.MoveWorldAlong(X, x, seconds);

    public static Tween MoveWorldYTo(this SceneObject node, float y, float seconds) => node.MoveWorldAlong(Y, y, seconds);

    public static Tween MoveWorldZTo(this SceneObject node, float z, float seconds) => node.MoveWorldAlong(Z, z, seconds);

    /// <summary>
    /// Sets all three axes alike, so uneven proportions are lost: (1, 2, 1) scaled to 2 ends as (2,
    /// 2, 2).
    /// </summary>
    public static Tween ScaleTo(this SceneObject node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject node, Vector3 scale, float seconds) => node.Scale(_ => scale, seconds);

    /// <summary>Adds to the scale.</summary>
    public static Tween ScaleBy(this SceneObject node, Vector3 growth, float seconds) => node.Scale(start => start + growth, seconds);

    /// <summary>Takes the shortest way.</summary>
    public static Tween TurnTo(this SceneObject node, Vector3 angles, float seconds) => node.TurnTo(Rotations.FromAngles(angles), seconds);

    /// <inheritdoc cref="TurnTo(SceneObject, Vector3, float)"/>
    public static Tween TurnTo(this SceneObject node, Quaternion rotation, float seconds) =>
        new ValueTween<Quaternion>(node, () => node.LocalRotation, value => node.LocalRotation = value, _ => rotation, Turn, seconds);

    /// <inheritdoc cref="TurnTo(SceneObject, Vector3, float)"/>
    public static Tween TurnWorldTo(this SceneObject node, Vector3 angles, float seconds) =>
        node.TurnWorldTo(Rotations.FromAngles(angles), seconds);

    /// <inheritdoc cref="TurnTo(SceneObject, Vector3, float)"/>
    public static Tween TurnWorldTo(this SceneObject node, Quaternion rotation, float seconds) =>
        new ValueTween<Quaternion>(node, () => node.Rotation, value => node.Rotation = value, _ => rotation, Turn, seconds);

    /// <summary>Goes through the angles as numbers, from the present ones in 0..360, so it can make several turns.</summary>
    public static Tween SpinTo(this SceneObject node, Vector3 angles, float seconds) => node.Spin(_ => angles, seconds);

    /// <summary>Adds to the angles, so it can make several turns.</summary>
    public static Tween SpinBy(this SceneObject node, Vector3 angles, float seconds) => node.Spin(start => start + angles, seconds);

    /// <summary>
    /// Writes the whole position at each step, so it overrides older tweens of single axes on the
    /// same object. Vector3.Lerp does not clamp the share, which lets eases overshoot: from 0 to
    /// 10, a share of 1.1 gives 11.
    /// </summary>
    static ValueTween<Vector3> Move(this SceneObject node, Func<Vector3, Vector3> end, float seconds) =>
        new(node, () => node.LocalPosition, value => node.LocalPosition = value, end, Vector3.Lerp, seconds);

    static ValueTween<Vector3> MoveWorld(this SceneObject node, Func<Vector3, Vector3> end, float seconds) =>
        new(node, () => node.Position, value => node.Position = value, end, Vector3.Lerp, seconds);

    static ValueTween<Vector3> Scale(this SceneObject node, Func<Vector3, Vector3> end, float seconds) =>
        new(node, () => node.LocalScale, value => node.LocalScale = value, end, Vector3.Lerp, seconds);

    /// <summary>
    /// Blends the angles as plain numbers from the start that the tween remembers, and does not
    /// read them back on the way. From 90, a spin by 720 heads for 810 and makes two full turns,
    /// where blending rotations would show none. For the same reason a spin from 350 to 10 goes
    /// back through 340 degrees.
    /// </summary>
    static ValueTween<Vector3> Spin(this SceneObject node, Func<Vector3, Vector3> end, float seconds) =>
        new(node, () => node.LocalAngles, value => node.LocalAngles = value, end, Vector3.Lerp, seconds);

    /// <summary>
    /// Reads the position again at each write and replaces one element, so whatever else moves the
    /// other axes meanwhile is kept.
    /// </summary>
    static Tween MoveAlong(this SceneObject node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition[axis], v => node.LocalPosition = node.LocalPosition.WithElement(axis, v), to, seconds);

    /// <summary>
    /// Only this world coordinate is driven; the other two are taken as they are at the moment of
    /// each write.
    /// </summary>
    static Tween MoveWorldAlong(this SceneObject node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.Position[axis], value => node.Position = node.Position.WithElement(axis, value), to, seconds);

    // Unlike Rotations.Blend this goes beyond the ends, for the eases that overshoot.
    static Quaternion Turn(Quaternion from, Quaternion to, float share) => Quaternion.Normalize(Quaternion.Slerp(from, to, share));
}
