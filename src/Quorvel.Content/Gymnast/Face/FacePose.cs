namespace Quorvel.Content.Gymnast.Face;

/// <summary>The shape of every moving part of one side of the face. The morphs of the face's meshes are blends towards these.</summary>
/// <param name="Fold">At 1 the upper lashes point down, as on a closed eye.</param>
/// <param name="BrowLift">Millimetres.</param>
/// <param name="BrowSlant">Millimetres by which the inner ends are raised, in worry.</param>
/// <param name="Jaw">At 1 the jaw has dropped.</param>
/// <param name="EarTuck">At 1 the ear lies flat under hair that falls over it.</param>
readonly record struct FacePose(
    Lids Lids, Lips Lips, float Fold = 0, float BrowLift = 0, float BrowSlant = 0, float Jaw = 0, float EarTuck = 0)
{
    public static readonly FacePose Rest = new(Lids.Usual, Lips.Usual);

    static readonly FacePose Asleep = Rest with { Lids = Lids.Usual.Closing(shut: 1, smile: 0) };

    /// <summary>Each morph changes one number of the pose, about as far as it ever goes.</summary>
    public static readonly Control[] Controls =
    [
        new("UpperLid", pose => pose.Lids.Upper, Rest with { Lids = Lids.Lowered }),
        new("LowerLid", pose => pose.Lids.Lower, Rest with { Lids = Lids.Usual with { Lower = 0 } }),
        new("EyeTilt", pose => pose.Lids.Tilt, Rest with { Lids = Lids.Usual with { Tilt = 6 } }),
        new("EyeWidth", pose => pose.Lids.HalfWidth, Rest with { Lids = Lids.Usual with { HalfWidth = 32 } }),
        new("Fold", pose => pose.Fold, Asleep with { Fold = 1 }) { From = Asleep },
        new("BrowLift", pose => pose.BrowLift, Rest with { BrowLift = 8 }),
        new("BrowSlant", pose => pose.BrowSlant, Rest with { BrowSlant = 8 }),
        new("MouthWidth", pose => pose.Lips.HalfWidth, Rest with { Lips = Lips.Usual with { HalfWidth = 30 } }),
        new("MouthCurl", pose => pose.Lips.Curl, Rest with { Lips = Lips.Usual with { Curl = 0 } }),
        new("MouthGap", pose => pose.Lips.Gap, Rest with { Lips = Lips.Usual with { Gap = 14 } }),
        new("Jaw", pose => pose.Jaw, Rest with { Jaw = 1 }),
        new("EarTuck", pose => pose.EarTuck, Rest with { EarTuck = 1 }),
    ];

    /// <summary>Sets the morphs of both sides of a face's mesh.</summary>
    public static void Apply(SkinnedRenderer renderer, FacePose right, FacePose left)
    {
        foreach (var control in Controls)
        {
            renderer.SetMorph(control.RightName, control.Weight(right));
            renderer.SetMorph(control.LeftName, control.Weight(left));
        }
    }

    public sealed record Control(string Name, Func<FacePose, float> Read, FacePose Extreme)
    {
        /// <summary>The pose that it is measured from: the one in which it is mostly used.</summary>
        public FacePose From { get; init; } = Rest;

        public string RightName { get; } = Name + "_R";

        public string LeftName { get; } = Name + "_L";

        public float Weight(FacePose pose) => (Read(pose) - Read(Rest)) / (Read(Extreme) - Read(Rest));
    }
}
