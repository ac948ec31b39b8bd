namespace Quorvel.Engine.Animation;

/// <summary>
/// Adds tracks to a clip, and returns it. A part is the name of the nearest such object below the animated one, a path that starts
/// with such a name, or <see cref="Root"/>. A track whose part is not there does nothing. Values are local.
/// </summary>
public static class ClipTracks
{
    /// <summary>The animated object itself. Its position and rotation tracks are offsets from wherever it has been placed.</summary>
    public const string Root = "";

    public static MotionClip Position(this MotionClip clip, string part, Curve<Vector3> curve) =>
        clip.Add(part, nameof(Position), curve.At, static (node, root) => node == root
            ? DrivenValue.Offset(() => node.LocalPosition, value => node.LocalPosition = value, Vector3.Zero, Vector3.Add)
            : DrivenValue.Of(() => node.LocalPosition, value => node.LocalPosition = value));

    public static MotionClip Rotation(this MotionClip clip, string part, Curve<Quaternion> curve) => clip.Turn(part, curve.At);

    /// <summary>A rotation whose angles are blended as numbers, so that there can be several turns between two keys.</summary>
    public static MotionClip Angles(this MotionClip clip, string part, Curve<Vector3> curve) =>
        clip.Turn(part, time => Rotations.FromAngles(curve.At(time)));

    public static MotionClip Scale(this MotionClip clip, string part, Curve<Vector3> curve) => clip.Resize(part, curve.At);

    /// <summary>The same scale along every axis.</summary>
    public static MotionClip Size(this MotionClip clip, string part, Curve<float> curve) => clip.Resize(part, time => new(curve.At(time)));

    /// <summary>The weight of a morph in every mesh that has it, so that what lies on a face moves with the face.</summary>
    public static MotionClip Morph(this MotionClip clip, string morph, Curve<float> curve, string part = Root) =>
        clip.Add(part, "morph " + morph, curve.At, (node, _) =>
        {
            var skins = node.GetAllInTree<SkinnedRenderer>().FindAll(skin => skin.Mesh?.Morphs.Exists(m => m.Name == morph) == true);
            return skins.Count == 0 ? null : DrivenValue.Of(() => skins[0].GetMorph(morph), weight =>
            {
                foreach (var skin in skins) skin.SetMorph(morph, weight);
            });
        });

    public static MotionClip FieldOfView(this MotionClip clip, string part, Curve<float> curve) =>
        clip.Value(part, nameof(FieldOfView), (Camera it) => it.FieldOfView, (it, degrees) => it.FieldOfView = degrees, curve);

    /// <summary>The colour of a renderer's first material.</summary>
    public static MotionClip Tint(this MotionClip clip, string part, Curve<Colour> curve) =>
        clip.Value(part, nameof(Tint), (MeshRenderer it) => it.Material.Colour, (it, colour) => it.Material.Colour = colour, curve);

    /// <summary>Switches a part on while the curve is above a half.</summary>
    public static MotionClip Shown(this MotionClip clip, string part, Curve<float> curve) =>
        clip.Add(part, nameof(Shown), curve.At, static (node, _) =>
            DrivenValue.Of(() => node.Active ? 1f : 0, on => node.Active = on > 0.5f));

    /// <summary>Any property of a part's component. Tracks of different clips are blended if they give the property one name.</summary>
    public static MotionClip Value<TOwner, T>(
        this MotionClip clip, string part, string property, Func<TOwner, T> read, Action<TOwner, T> write, Curve<T> curve)
        where TOwner : class where T : unmanaged =>
        clip.Add(part, $"{typeof(TOwner).Name}.{property}", curve.At, (node, _) =>
            node.Get<TOwner>() is { } owner ? DrivenValue.Of(() => read(owner), value => write(owner, value)) : null);

    static MotionClip Turn(this MotionClip clip, string part, Func<float, Quaternion> rotationAt) =>
        clip.Add(part, nameof(Rotation), rotationAt, static (node, root) => node == root
            ? DrivenValue.Offset(() => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Identity, Quaternion.Multiply)
            : DrivenValue.Of(() => node.LocalRotation, value => node.LocalRotation = value));

    static MotionClip Resize(this MotionClip clip, string part, Func<float, Vector3> scaleAt) =>
        clip.Add(part, nameof(Scale), scaleAt, static (node, _) => DrivenValue.Of(() => node.LocalScale, value => node.LocalScale = value));

    static MotionClip Add<T>(
        this MotionClip clip, string part, string property, Func<float, T> valueAt, Func<SceneObject, SceneObject, DrivenValue?> connect)
        where T : unmanaged
    {
        clip.Tracks.Add(new(part, property, time => Lanes.Of(valueAt(time)), connect));
        return clip;
    }
}
