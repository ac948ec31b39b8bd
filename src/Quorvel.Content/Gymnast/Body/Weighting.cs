using static Quorvel.Engine.Maths.Scalar;

namespace Quorvel.Content.Gymnast.Body;

/// <summary>The bones that move each place on or near her, for <see cref="MeshShaping.Weighted"/>.</summary>
public static class Weighting
{
    /// <summary>As her skin moves.</summary>
    public static BoneWeights Skin(Vector3 point)
    {
        var flank = point.X >= 0 ? Rig.Right : Rig.Left;
        point = flank.Of(point);
        var pulls = Trunk(point.Y);
        if (point.Y > Physique.Waist) AddArm(pulls, flank, point);
        else AddLeg(pulls, flank, point);
        return Strongest(pulls);
    }

    /// <summary>For what hangs from her waist: it rides up over a lifted leg, and flares in a spin.</summary>
    public static BoneWeights Skirt(Vector3 point)
    {
        var hinges = Rig.Skirt;
        float place = Wrap(MathF.Atan2(point.X, point.Z * 1.2f) / MathF.Tau * hinges.Count, hinges.Count);
        float beyondBody = (new Vector2(point.X, point.Z) / new Vector2(0.12f, 0.085f)).Length();
        float hang = MathF.Max(SmoothShare(0.975f, 0.89f, point.Y), SmoothShare(1, 1.6f, beyondBody) * SmoothShare(1.04f, 0.99f, point.Y));
        var pulls = Trunk(point.Y);
        for (int bone = 0; bone < pulls.Length; bone++) pulls[bone] *= 1 - hang;
        pulls[hinges[(int)place].Index] = hang * (1 - place % 1);
        pulls[hinges[((int)place + 1) % hinges.Count].Index] = hang * (place % 1);
        float bend = SmoothShare(Physique.SkirtBend + 0.03f, Physique.SkirtBend - 0.07f, point.Y);
        foreach (int panel in (ReadOnlySpan<int>)[(int)place, ((int)place + 1) % hinges.Count])
            Pass(pulls, hinges[panel], Rig.SkirtHems[panel], bend);
        return Strongest(pulls);
    }

    static float[] Trunk(float height)
    {
        float[] pulls = new float[Rig.All.Count];
        pulls[Rig.Pelvis.Index] = 1;
        Pass(pulls, Rig.Pelvis, Rig.Spine, SmoothShare(0.89f, 1.01f, height));
        Pass(pulls, Rig.Spine, Rig.Ribs, SmoothShare(0.97f, 1.11f, height));
        Pass(pulls, Rig.Ribs, Rig.Chest, SmoothShare(1.06f, 1.19f, height));
        return pulls;
    }

    static void AddArm(float[] pulls, Flank flank, Vector3 point)
    {
        var from = point - Physique.Shoulder;

        // The armpit folds over a wide band; the top of the shoulder turns in a narrow one, which keeps it round.
        float below = SmoothShare(0.02f, -0.05f, from.Y);
        float clearOfRibs = MathF.Max(SmoothShare(-0.13f, -0.01f, from.Y), SmoothShare(0, 0.03f, from.X));
        float arm = SmoothShare(float.Lerp(-0.03f, -0.09f, below), float.Lerp(0.036f, 0.05f, below), from.X) * clearOfRibs;
        float clearOfNeck = SmoothShare(0.015f, 0.115f, point.X) * SmoothShare(0.1f, 0.05f, from.Y * (1 - arm));
        Pass(pulls, Rig.Chest, flank.Collarbone, clearOfNeck * clearOfRibs);
        Pass(pulls, flank.Collarbone, flank.Shoulder, arm);
        Pass(pulls, flank.Shoulder, flank.UpperArm, SmoothShare(0.03f, 0.19f, from.X));
        Pass(pulls, flank.UpperArm, flank.Forearm, SmoothShare(-0.03f, 0.03f, point.X - Physique.Elbow.X));
        Pass(pulls, flank.Forearm, flank.Cuff, Share(Physique.Elbow.X + 0.04f, Physique.Wrist.X - 0.02f, point.X));
        Pass(pulls, flank.Cuff, flank.Hand, SmoothShare(-0.022f, 0.022f, point.X - Physique.Wrist.X));
        Pass(pulls, Rig.Chest, Rig.Neck, SmoothShare(1.28f, 1.335f, point.Y));
        Pass(pulls, Rig.Neck, Rig.Head, SmoothShare(1.33f, 1.4f, point.Y));
    }

    static void AddLeg(float[] pulls, Flank flank, Vector3 point)
    {
        // The leg takes over along a line that rises towards the outside, and lies lower and wider at the back.
        float behind = SmoothShare(0.03f, -0.05f, point.Z), line = 0.795f + 0.45f * MathF.Min(point.X, 0.13f);
        float band = float.Lerp(0.055f, 0.09f, MathF.Max(behind, SmoothShare(0.06f, 0.12f, point.X)));
        float apart = MathF.Max(SmoothShare(0, 0.045f, point.X), SmoothShare(0.79f, 0.75f, point.Y));
        Pass(pulls, Rig.Pelvis, flank.Thigh, SmoothShare(line + band, line - band, point.Y) * apart);
        Pass(pulls, flank.Thigh, flank.Calf, SmoothShare(0.04f, -0.04f, point.Y - Physique.Knee.Y));
        Pass(pulls, flank.Calf, flank.Foot, SmoothShare(0.03f, -0.045f, point.Y - Physique.Ankle.Y - 0.55f * MathF.Max(point.Z, 0)));
        Pass(pulls, flank.Foot, flank.Toes, SmoothShare(-0.022f, 0.018f, point.Z - Physique.Ball.Z));
    }

    /// <summary>Hands a share of one bone's pull on to the next.</summary>
    static void Pass(float[] pulls, Bone from, Bone to, float share)
    {
        pulls[to.Index] += pulls[from.Index] * share;
        pulls[from.Index] *= 1 - share;
    }

    static BoneWeights Strongest(float[] pulls) => BoneWeights.Of(pulls.Index());
}
