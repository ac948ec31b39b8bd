using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>
/// Presses a skirt's panels in under her arms where they hang against it, after each tick's animation, as soft cloth gives way:
/// her arms can rest at her sides in the fullest skirt, and a skirt that they do not touch falls as it was cut. The hinge at the
/// waist takes the cloth above the second joint, and that joint the cloth below it.
/// </summary>
public sealed class ArmRoom : Component
{
    /// <summary>How thick a forearm and a hand are, in metres, with some room for the cloth.</summary>
    const float Forearm = 0.056f, Hand = 0.044f;

    /// <summary>The most degrees by which the cloth gives way at the waist, and again at the second joint.</summary>
    const float MostAtWaist = 55, MostAtHem = 45;

    /// <summary>The share of a pressed panel's give that its neighbours take, so that the dent is a soft one.</summary>
    const float Beside = 0.5f;

    static readonly float[] AlongForearm = [0.2f, 0.45f, 0.7f, 1], BeyondWrist = [0.035f, 0.07f, 0.105f];

    readonly float[] gives = new float[Rig.Skirt.Count];
    Joint[] hinges = [], hems = [];
    (SceneObject Forearm, SceneObject Hand, Flank Flank)[] arms = [];
    (float Reach, float Angle)[] upper = [], lower = [];

    /// <summary>Its outermost cloth at her side, from the waist down: metres out from her middle, and the height.</summary>
    public Vector2[] Side { get; set; } = [];

    /// <summary>Presses the panels at once, as a still picture needs, where nothing ticks.</summary>
    public void Press()
    {
        if (hinges.Length == 0 && !FindBones()) return;
        Bend(hinges, upper, MostAtWaist);
        Bend(hems, lower, MostAtHem);
    }

    protected override void OnLateUpdate() => Press();

    protected override void CopySettings(Component source, CloneMap copies) => Side = ((ArmRoom)source).Side;

    /// <summary>The cloth below a joint at rest, as seen from there: each distance from it and the degrees out from hanging.</summary>
    static (float Reach, float Angle)[] Outline(IEnumerable<Vector2> side, Vector3 joint, float lowest)
    {
        var seen = side.Where(point => point.Y < joint.Y - 0.005f && point.Y >= lowest)
            .Select(point => (
                Reach: Vector2.Distance(point, joint.XY()),
                Angle: MathF.Atan2(point.X - joint.X, joint.Y - point.Y) * Scalar.ToDegrees))
            .ToList();
        if (seen.Count == 0) return [];
        return [.. Enumerable.Range(1, (int)(seen.Max(point => point.Reach) / 0.01f) + 1).Select(step => step * 0.01f)
            .Select(reach => (reach, Angle: seen.Where(point => MathF.Abs(point.Reach - reach) <= 0.01f).Select(point => point.Angle)
                .DefaultIfEmpty(float.NaN).Max()))
            .Where(point => float.IsFinite(point.Angle))];
    }

    static Vector3 Outwards(Bone hinge) => (hinge.Place with { Y = 0 }).Unit();

    void Bend(Joint[] joints, (float Reach, float Angle)[] outline, float most)
    {
        for (int panel = 0; panel < joints.Length; panel++)
        {
            // Where the animation has not turned the joint again, the last pressing is undone before the next.
            var joint = joints[panel];
            joint.Base = joint.Bone.LocalRotation = joint.Bone.LocalRotation == joint.Written ? joint.Base : joint.Bone.LocalRotation;
            gives[panel] = MathF.Min(most, Give(joint.Bone, Outwards(Rig.Skirt[panel]), outline));
        }
        for (int panel = 0; panel < joints.Length; panel++)
        {
            var joint = joints[panel];
            float beside = MathF.Max(gives[(panel + 1) % joints.Length], gives[(panel + joints.Length - 1) % joints.Length]);
            float give = MathF.Max(gives[panel], Beside * beside);
            var inwards = Vector3.Cross(Vector3.UnitY, Outwards(Rig.Skirt[panel]));
            if (give > 0) joint.Bone.LocalRotation = joint.Base * Rotations.About(inwards, give);
            joint.Written = joint.Bone.LocalRotation;
        }
    }

    /// <summary>The degrees by which the cloth below a joint must swing in to pass inside both arms.</summary>
    float Give(SceneObject joint, Vector3 outwards, (float Reach, float Angle)[] outline)
    {
        float give = 0;
        if (outline.Length == 0) return give;
        foreach (var (forearm, hand, flank) in arms)
        {
            foreach (float along in AlongForearm)
                give = MathF.Max(give, Needed(joint.ToLocal(forearm.ToWorld(flank.Of(Physique.Wrist - Physique.Elbow) * along)), Forearm));
            foreach (float beyond in BeyondWrist)
                give = MathF.Max(give, Needed(joint.ToLocal(hand.ToWorld(flank.Of(Vector3.UnitX) * beyond)), Hand));
        }
        return give;

        float Needed(Vector3 point, float radius)
        {
            float outward = Vector3.Dot(point, outwards), down = -point.Y, aside = MathF.Abs(Vector3.Cross(outwards, point).Y);
            float reach = MathF.Sqrt(outward * outward + down * down);
            if (down <= 0 || outward <= 0 || reach > outline[^1].Reach + radius) return 0;
            float angle = (MathF.Atan2(outward, down) - MathF.Asin(MathF.Min(1, radius / reach))) * Scalar.ToDegrees;
            return MathF.Max(0, Cloth(outline, reach) - angle) * Scalar.SmoothShare(0.13f, 0.05f, aside);
        }
    }

    /// <summary>The degrees out at which the cloth passes a distance from its joint.</summary>
    static float Cloth((float Reach, float Angle)[] outline, float reach)
    {
        if (reach <= outline[0].Reach) return outline[0].Angle;
        for (int beyond = 1; beyond < outline.Length; beyond++)
        {
            var (near, far) = (outline[beyond - 1], outline[beyond]);
            if (far.Reach >= reach) return float.Lerp(near.Angle, far.Angle, Scalar.Share(near.Reach, far.Reach, reach));
        }
        return outline[^1].Angle;
    }

    bool FindBones()
    {
        if (Side.Length == 0 || Owner.Get<SkinnedRenderer>() is not { } cloth) return false;
        SceneObject? Find(Bone bone) => cloth.Bones.FirstOrDefault(candidate => candidate.Name == bone.Name);
        var (hingeBones, hemBones) = (Rig.Skirt.Select(Find).ToArray(), Rig.SkirtHems.Select(Find).ToArray());
        if (hingeBones.Concat(hemBones).Any(bone => bone == null)) return false;
        (hinges, hems) = ([.. hingeBones.Select(bone => new Joint(bone!))], [.. hemBones.Select(bone => new Joint(bone!))]);
        arms = [.. Rig.Flanks.Where(flank => Find(flank.Forearm) != null && Find(flank.Hand) != null)
            .Select(flank => (Find(flank.Forearm)!, Find(flank.Hand)!, flank))];
        var (hinge, hem) = (Rig.Skirt[Rig.Skirt.Count / 4].Place, Rig.SkirtHems[Rig.Skirt.Count / 4].Place);
        (upper, lower) = (Outline(Side, hinge, hem.Y - 0.02f), Outline(Side, hem, 0));
        return true;
    }

    sealed class Joint(SceneObject bone)
    {
        public SceneObject Bone { get; } = bone;

        public Quaternion Written { get; set; } = bone.LocalRotation;

        public Quaternion Base { get; set; } = bone.LocalRotation;
    }
}
