using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>A pose worked out: where the hips are, and how each bone is turned on its parent.</summary>
sealed class Posture
{
    /// <summary>Balls that fill her out, for finding what touches the floor and where her weight is.</summary>
    static readonly (Bone Bone, Vector3 Centre, float Radius, float Mass)[] Bulk =
    [
        (Rig.Pelvis, new(0, 0.85f, -0.005f), 0.078f, 16),
        (Rig.Ribs, new(0, 1.04f, 0.008f), 0.068f, 12),
        (Rig.Chest, new(0, 1.18f, 0), 0.078f, 16),
        (Rig.Chest, new(0, 1.255f, -0.012f), 0.062f, 0),
        (Rig.Head, new(0, 1.52f, -0.008f), 0.155f, 10),
        .. Rig.Flanks.SelectMany(flank => new (Bone, Vector3, float, float)[]
        {
            (flank.UpperArm, flank.UpperArm.Place, 0.04f, 2),
            (flank.Forearm, flank.Forearm.Place, 0.028f, 3),
            (flank.Hand, flank.Hand.Place, 0.018f, 1),
            (flank.Fingers[2].Tip, flank.Of(Digit.All[2].Tip), 0.004f, 0),
            (flank.Thigh, flank.Thigh.Place - new Vector3(0, 0.1f, 0), 0.062f, 9),
            (flank.Calf, flank.Calf.Place, 0.042f, 6),
            (flank.Foot, flank.Of(Physique.Ankle with { Y = 0.022f, Z = -0.016f }), 0.022f, 2),
            (flank.Toes, flank.Toes.Place, Physique.Ball.Y, 0),
            (flank.Toes, flank.Of(Toe.Longest.Centre), Toe.Longest.Radius, 0),
        }),
    ];

    Quaternion[] turns = [.. Rig.All.Select(_ => Quaternion.Identity)];

    public Vector3 Hips { get; set; }

    public Vector3 CentreOfMass =>
        Bulk.Aggregate(Vector3.Zero, (sum, ball) => sum + Carry(ball.Bone, ball.Centre) * ball.Mass) / Bulk.Sum(ball => ball.Mass);

    public ref Quaternion this[Bone bone] => ref turns[bone.Index];

    public Posture Copy() => new() { Hips = Hips, turns = [.. turns] };

    public void Raise(float metres) => Hips += Vector3.UnitY * metres;

    public Quaternion Rotation(Bone bone) => bone.Parent is { } parent ? Rotation(parent) * this[bone] : this[bone];

    public Vector3 Joint(Bone bone) => Carry(bone, bone.Place);

    /// <summary>Where a bone has taken a point of the model at rest.</summary>
    public Vector3 Carry(Bone bone, Vector3 point)
    {
        for (var link = bone; link != null; link = link.Parent) point = link.Place + this[link].Apply(point - link.Place);
        return point - Rig.Root.Place + Hips;
    }

    /// <summary>The height of her lowest point, or of the lowest that certain bones carry.</summary>
    public float Lowest(params Bone[] only) =>
        Bulk.Where(ball => only.Length == 0 || only.Contains(ball.Bone)).Min(ball => Carry(ball.Bone, ball.Centre).Y - ball.Radius);

    public void Show(SceneObject model)
    {
        var root = model.Child(Rig.Root.Name)!;
        (root.LocalPosition, root.LocalRotation) = (Hips, this[Rig.Root]);
        foreach (var bone in Rig.All.Skip(1)) root.Descendant(bone.Name)!.LocalRotation = this[bone];
    }
}
