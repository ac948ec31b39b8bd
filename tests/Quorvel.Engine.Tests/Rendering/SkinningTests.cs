/*
 * Checks how a SkinnedRenderer poses its mesh from morphs and bones, both through Bake and through
 * the Shape that is there after a frame is drawn. NewArm builds the same two-bone figure each
 * time, and a test then turns its elbow and compares vertices. Expected positions are in the
 * figure's own space, so the owner's place, turn and scale must cancel out.
 */
namespace Quorvel.Engine.Tests.Rendering;

public class SkinningTests : TestWorld
{
    readonly SceneObject elbow, shoulder;
    readonly SkinnedRenderer arm;

    public SkinningTests() => (shoulder, elbow, arm) = NewArm();

    /// <summary>Two bones in a row, a vertex on each and one between, in a turned and scaled figure.</summary>
    static (SceneObject Shoulder, SceneObject Elbow, SkinnedRenderer Arm) NewArm()
    {
        var (shoulder, elbow) = (new SceneObject(), new SceneObject().At(1, 0));
        var owner = new SceneObject().Holding(shoulder.Holding(elbow));
        // The bind poses are taken here, before the owner is placed, turned and scaled, so they
        // hold the bones' rest pose. Taken later, they would have the owner's pose in them.
        var mesh = new Mesh
        {
            Positions = [new(1, 0.1f, 0), new(2, 0, 0)],
            Weights = [BoneWeights.Of((0, 1), (1, 1)), BoneWeights.Only(1)],
            BindPoses = [shoulder.WorldToLocal, elbow.WorldToLocal],
            Morphs = [new("Reach", [1], [Vector3.UnitX])],
        };
        return (shoulder, elbow, owner.At(3, 4, 5).Turned(y: 70).Scaled(3).Add(new SkinnedRenderer(mesh, [shoulder, elbow])));
    }

    [Fact]
    public void A_twisted_joint_keeps_its_thickness()
    {
        elbow.Turned(x: 170);
        // The vertex hangs equally on a bone at 0 and one at 170 degrees, so it belongs at 85,
        // still 0.1 from the axis. Averaging the two bones' positions would leave it only 0.1 *
        // cos 85, about 0.009, away.
        Near.Equal(new Vector3(1, 0.1f * Scalar.Cos(85), 0.1f * Scalar.Sin(85)), arm.Bake().Positions[0]);
    }

    [Fact]
    public void Morphs_come_before_bones_which_may_be_scaled_or_replaced()
    {
        arm.SetMorph("Reach", 0.5f);
        elbow.Turned(z: 90).Scaled(2);
        var before = arm.Bake();
        arm.Bones = [shoulder, new SceneObject("", shoulder).At(1, 0).Turned(z: -90)];
        // Half of the morph moves the vertex from x 2 to 2.5, which is 1.5 from the elbow. Turned
        // by -90 without scale that gives y -1.5; the earlier bake had scale 2 and a turn of 90,
        // so y 3, and must not change when the bones are swapped.
        Near.Equal(new Vector3(1, -1.5f, 0), arm.Bake().Positions[1]);
        Near.Equal(new Vector3(1, 3, 0), before.Positions[1]);
    }

    [Fact]
    public void Meshes_posed_side_by_side_for_a_frame_are_as_each_alone_would_be_and_are_posed_again_once_moved()
    {
        new SceneObject().With<Camera>();
        var arms = Enumerable.Range(0, 7).Select(_ => NewArm()).ToList();
        for (int i = 0; i < arms.Count; i++) arms[i].Elbow.Turned(x: 20 * i);
        Display.Draw();
        for (int i = 0; i < arms.Count; i++)
            Near.Equal(new Vector3(1, 0.1f * Scalar.Cos(10 * i), 0.1f * Scalar.Sin(10 * i)), arms[i].Arm.Shape!.Positions[0]);
        arms[3].Elbow.Turned(x: 170);
        Near.Equal(new Vector3(1, 0.1f * Scalar.Cos(85), 0.1f * Scalar.Sin(85)), arms[3].Arm.Shape!.Positions[0]);
    }
}
