/*
 * Builds a small scene with a camera, a sun and one ribbon. The ribbon is a flat tube of rings
 * skinned to a chain of bones, each the child of the one before. Ribbon makes the bones first,
 * then the mesh from Band, then the bind poses that tie them together, and the Twirl component
 * turns the bones on every update.
 */
namespace Quorvel.Content.Ribbon;

/// <summary>A gymnast's ribbon that twirls by itself: a lit, skinned, moving mesh to prove the window with.</summary>
public static class RibbonScene
{
    public const string Name = "Ribbon";

    const int BoneCount = 24, RingsPerBone = 4, Sides = 14;
    const float BoneLength = 0.16f, HalfWidth = 0.12f, HalfThickness = 0.03f;

    public static void Register() => SceneLoader.Register(Name, () =>
    [
        new SceneObject("Camera").At(0, 0, -5).With(new Camera { FieldOfView = 30, Background = Colour.Hex(0xF3D2F5) }),
        new SceneObject("Sun").Turned(35, 30).With<Sun>(),
        Ribbon().At(-1.4f, 0),
    ]);

    static SceneObject Ribbon()
    {
        var ribbon = new SceneObject("Ribbon");
        var bones = new SceneObject[BoneCount];
        // Each bone hangs 0.16 along x from its parent, so turning one carries all those after it.
        for (int i = 0; i < BoneCount; i++) bones[i] = i == 0 ? new("Bone", ribbon) : new SceneObject("Bone", bones[i - 1]).At(BoneLength, 0);
        var band = Band();
        // Taken while the chain is still straight and the ribbon at the origin, which is the space
        // Band lays its points in. Moving or turning anything before this would bend the mesh at
        // rest.
        band.BindPoses.AddRange(bones.Select(bone => bone.WorldToLocal));
        return ribbon.With(new SkinnedRenderer(band, bones, new Material(Shaders.Lit) { Gloss = 0.15f, Outline = 0.006f }), new Twirl(bones));
    }

    static Mesh Band()
    {
        // 23 * 4 = 92 rings. The last, 91, blends bones 22 and 23, so the next bone always exists.
        const int Rings = (BoneCount - 1) * RingsPerBone;
        var band = new Mesh();
        for (int ring = 0; ring < Rings; ring++)
            for (int side = 0; side < Sides; side++)
            {
                // The taper is 0 at both ends, 1 in the middle and about 0.84 a quarter of the way
                // along. Abs guards against a sine just below zero at the far end, whose root
                // would be NaN.
                float along = ring / (Rings - 1f), angle = 360f * side / Sides, taper = MathF.Sqrt(MathF.Abs(Scalar.Sin(180 * along)));
                // The share of the following bone grows along each bone: ring 6 is halfway between
                // bones 1 and 2 and gets 0.5 of each.
                float nextShare = (float)(ring % RingsPerBone) / RingsPerBone;
                band.Positions.Add(new(ring * BoneLength / RingsPerBone, Scalar.Cos(angle) * HalfWidth * taper, Scalar.Sin(angle) * HalfThickness * taper));
                band.Colours.Add(Colour.Blend(Colour.Hex(0xFF5FA8), Colour.Hex(0xFFC83A), along).ToPixel());
                band.Weights.Add(BoneWeights.Of((ring / RingsPerBone, 1 - nextShare), (ring / RingsPerBone + 1, nextShare)));
                int here = ring * Sides + side, beside = ring * Sides + (side + 1) % Sides;
                // Joins each ring to the one before, so the first adds nothing; beside wraps round
                // to close the tube.
                if (ring > 0) band.Triangles.AddRange([here - Sides, beside - Sides, beside, here - Sides, beside, here]);
            }
        return band.ComputeNormals();
    }

    sealed class Twirl(SceneObject[] bones) : Component
    {
        protected override void OnUpdate()
        {
            for (int i = 0; i < bones.Length; i++)
            {
                // Each bone is 28 degrees behind the last, and the wave takes 1.8 s to come round.
                // Angles are set from the clock, not added to, so they cannot drift.
                float phase = i * 28 - (float)Clock.Time * 200;
                bones[i].Angles = new Vector3(Scalar.Cos(phase) * 40, Scalar.Cos(phase) * 35, Scalar.Sin(phase) * 55);
            }
        }
    }
}
