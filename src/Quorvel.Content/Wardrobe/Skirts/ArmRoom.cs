using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>
/// Presses a skirt's panels in under her arms where they hang against it, after each tick's animation, as soft cloth gives way:
/// the arms can rest at her sides in the fullest skirt, and a narrow one is left as it falls.
/// </summary>
public sealed class ArmRoom : Component
{
    /// <summary>How thick a forearm and a hand are, in metres, with a little room for the cloth.</summary>
    const float Forearm = 0.036f, Hand = 0.03f;

    /// <summary>The most degrees by which a panel gives way; and the least at which it still clears her thighs.</summary>
    const float MostGiving = 42, Steepest = 15;

    /// <summary>The share of a pressed panel's give that its neighbours take, so that the dent is a soft one.</summary>
    const float Beside = 0.5f;

    static readonly float[] AlongForearm = [0.35f, 0.7f, 1], BeyondWrist = [0.035f, 0.07f, 0.105f];

    (SceneObject Hinge, Quaternion Written, Quaternion Base)[] panels = [];
    (SceneObject Forearm, SceneObject Hand, Flank Flank)[] arms = [];

    /// <summary>
    /// The skirt's outline at her side, seen from a panel's hinge, outwards: each point's distance in metres and its degrees out
    /// from hanging straight down.
    /// </summary>
    public (float Reach, float Angle)[] Outline { get; set; } = [];

    /// <summary>Presses the panels at once, as a still picture needs, where nothing ticks.</summary>
    public void Press()
    {
        if (panels.Length == 0 && !FindBones()) return;
        float[] gives = new float[panels.Length];
        for (int panel = 0; panel < panels.Length; panel++)
        {
            var (hinge, written, kept) = panels[panel];

            // Where the animation has not turned the hinge again, the last pressing is undone before the next.
            var bare = hinge.LocalRotation == written ? kept : hinge.LocalRotation;
            panels[panel].Base = hinge.LocalRotation = bare;
            gives[panel] = Give(hinge, Outwards(Rig.Skirt[panel]));
        }
        for (int panel = 0; panel < panels.Length; panel++)
        {
            float give = MathF.Max(gives[panel], Beside * MathF.Max(gives[(panel + 1) % gives.Length], gives[(panel + gives.Length - 1) % gives.Length]));
            var hinge = panels[panel].Hinge;
            if (give > 0) hinge.LocalRotation = panels[panel].Base * Rotations.About(Vector3.Cross(Vector3.UnitY, Outwards(Rig.Skirt[panel])), give);
            panels[panel].Written = hinge.LocalRotation;
        }
    }

    protected override void OnLateUpdate() => Press();

    protected override void CopySettings(Component source, CloneMap copies) => Outline = ((ArmRoom)source).Outline;

    static Vector3 Outwards(Bone hinge) => (hinge.Place with { Y = 0 }).Unit();

    /// <summary>The degrees by which the panel must swing in to pass inside both arms, as far as it may.</summary>
    float Give(SceneObject hinge, Vector3 outwards)
    {
        float give = 0;
        foreach (var (forearm, hand, flank) in arms)
        {
            foreach (float along in AlongForearm)
                give = MathF.Max(give, Needed(hinge.ToLocal(forearm.ToWorld(flank.Of(Physique.Wrist - Physique.Elbow) * along)), Forearm));
            foreach (float beyond in BeyondWrist)
                give = MathF.Max(give, Needed(hinge.ToLocal(hand.ToWorld(flank.Of(Vector3.UnitX) * beyond)), Hand));
        }
        float steepest = Outline.Length == 0 ? 0 : Outline.Min(point => point.Angle);
        return MathF.Min(give, MathF.Min(MostGiving, steepest - Steepest));

        float Needed(Vector3 point, float radius)
        {
            float outward = Vector3.Dot(point, outwards), down = -point.Y, aside = MathF.Abs(Vector3.Cross(outwards, point).Y);
            float reach = MathF.Sqrt(outward * outward + down * down);
            if (down <= 0 || outward <= 0 || reach > Outline[^1].Reach + radius) return 0;
            float angle = MathF.Atan2(outward, down) * Scalar.ToDegrees - MathF.Asin(MathF.Min(1, radius / reach)) * Scalar.ToDegrees;
            return MathF.Max(0, Cloth(reach) - angle) * Scalar.SmoothShare(0.12f, 0.05f, aside);
        }
    }

    /// <summary>The degrees out at which the cloth passes a distance from the hinge.</summary>
    float Cloth(float reach)
    {
        if (reach <= Outline[0].Reach) return Outline[0].Angle;
        for (int i = 1; i < Outline.Length; i++)
            if (reach <= Outline[i].Reach)
                return float.Lerp(Outline[i - 1].Angle, Outline[i].Angle, Scalar.Share(Outline[i - 1].Reach, Outline[i].Reach, reach));
        return Outline[^1].Angle;
    }

    bool FindBones()
    {
        if (Outline.Length == 0 || Owner.Get<SkinnedRenderer>() is not { } cloth) return false;
        SceneObject? Bone(Bone bone) => cloth.Bones.FirstOrDefault(candidate => candidate.Name == bone.Name);
        if (Rig.Skirt.Select(Bone).ToArray() is not { } hinges || hinges.Any(hinge => hinge == null)) return false;
        panels = [.. hinges.Select(hinge => (hinge!, hinge!.LocalRotation, hinge.LocalRotation))];
        arms = [.. Rig.Flanks.Where(flank => Bone(flank.Forearm) != null && Bone(flank.Hand) != null)
            .Select(flank => (Bone(flank.Forearm)!, Bone(flank.Hand)!, flank))];
        return true;
    }
}
