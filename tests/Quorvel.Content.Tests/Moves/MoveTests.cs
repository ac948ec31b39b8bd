/*
 * Films the everyday moves and the drills tick by tick, and strikes single poses, to check her
 * contact with the floor, her smoothness, her skirt and the mirroring of poses. Named finds a move
 * by name, and Film bakes it, carries the model and shows the pose before it yields. The bones are
 * shared and change with the next frame or Strike, so the tests copy positions out as they go. The
 * last test goes through the animator instead.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Tests.Moves;

public class MoveTests : TestWorld
{
    readonly SceneObject model;
    readonly SkinnedRenderer body;

    public MoveTests()
    {
        ContentCatalogue.Register();
        model = GymnastModel.Build();
        body = model.Child("body")!.Require<SkinnedRenderer>();
    }

    public static TheoryData<string> Names =>
    [
        "Idle", "Spec_01", "Spec_02", "Show_01", "Show_02", "Walk_01", "Walk_02", "Walk_03", "Speak_01", "Speak_02", "Podium_01",
        "Podium_03",
        nameof(Drills.Cartwheel), nameof(Drills.Somersault),
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void She_neither_sinks_into_the_floor_nor_jerks_and_ends_as_she_began(string name)
    {
        // Joints are taken in the model's space, so that travel counts neither as a jerk nor as a
        // difference between the first frame and the last.
        var frames = Film(Named(name)).Select(_ => (Lowest: body.Bounds.Min.Y, Joints: Joints())).ToList();

        // The upper bound matters as well: at her lowest she must really reach the floor, not
        // float above it throughout.
        Assert.InRange(frames.Min(frame => frame.Lowest), -0.012f, 0.005f);
        // At 60 ticks a second, 0.18 m in a tick is 10.8 m/s. The somersault whips her limbs round
        // faster and is allowed 0.3.
        Assert.InRange(frames.Zip(frames.Skip(1), (a, b) => Gap(a.Joints, b.Joints)).Max(), 0,
            name == nameof(Drills.Somersault) ? 0.3f : 0.18f);
        Assert.InRange(Gap(frames[0].Joints, frames[^1].Joints), 0, 0.002f);

        Vector3[] Joints() => Array.ConvertAll(body.Bones, bone => model.ToLocal(bone.Position));
        static float Gap(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).Max();
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Spec_01")]
    [InlineData("Spec_02")]
    public void The_foot_that_she_stands_and_turns_on_keeps_its_place(string name)
    {
        var ball = body.Bones[Rig.Left.Toes.Index];
        var places = Film(Named(name)).Select(_ => ball.Position).ToList();

        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, places[0]), 0, 0.006f));
    }

    [Fact]
    public void A_somersault_turns_her_over_in_the_air_and_leaves_the_model_where_she_lands()
    {
        var hips = body.Bones[Rig.Root.Index];
        // An up axis below -0.8 is within about 37 degrees of upside down. ToList runs the film to
        // its end, so the checks of the model below see where she landed.
        var inverted = Film(Drills.Somersault()).Select(_ => (hips.Up.Y, body.Bounds.Min)).Where(frame => frame.Y < -0.8f).ToList();

        // Without this, a somersault that never turned over would pass, as Assert.All accepts an
        // empty list.
        Assert.NotEmpty(inverted);
        Assert.All(inverted, frame => Assert.True(frame.Min.Y > 0.3f));
        Assert.InRange(Vector3.Distance(model.Position, new(0, 0, -0.3f)), 0, 0.001f);
        Assert.Equal(90, model.Angles.Y, 0.01f);
    }

    [Fact]
    public void Upside_down_her_skirt_falls_away_from_the_sky_and_in_a_tuck_it_rides_over_her_thighs_curving_as_cloth()
    {
        // The cloth hangs from its hinge against the bone's up axis, so a positive Y means that it
        // is lifted above level.
        Vector3 Hem(Bone hinge) => -body.Bones[hinge.Index].Up;

        Poses.Handstand.Strike(model);
        Assert.All(Rig.Skirt, hinge => Assert.True(Hem(hinge).Y < 0.2f, $"{hinge.Name} points at the sky."));

        Poses.Tuck.Strike(model);
        Assert.True(Hem(Rig.Skirt[0]) is { Y: > 0.4f, Z: > 0 }, "The front of the skirt hangs through her thighs.");
        // The lower hinge must point higher than the upper one by 0.1, so that the cloth bends
        // instead of standing out straight.
        Assert.True(Hem(Rig.SkirtHems[0]).Y > Hem(Rig.Skirt[0]).Y + 0.1f, "The lifted cloth stands out as a plate.");

        Poses.Stand.Strike(model);
        // The hem that belongs to a hinge is found by its offset from the first, so the skirt
        // bones need consecutive indices and the hems the same order.
        Assert.All(Rig.Skirt, hinge => Near.Equal(Hem(hinge), Hem(Rig.SkirtHems[hinge.Index - Rig.Skirt[0].Index])));
    }

    [Fact]
    public void A_mirrored_pose_is_the_mirror_image()
    {
        Poses.Present.Strike(model);
        // Read before the mirrored pose is struck, because that moves the same bones.
        var right = body.Bones[Rig.Right.Fingers[0].Tip.Index].Position;
        Poses.Present.Mirrored.Strike(model);

        Assert.InRange(Vector3.Distance(Rig.Left.Of(right), body.Bones[Rig.Left.Fingers[0].Tip.Index].Position), 0, 0.001f);
    }

    [Theory]
    [InlineData("walk", 3)]
    [InlineData("speak", 2)]
    [InlineData("show", 3)]
    public void Each_value_of_a_parameter_starts_a_move_of_its_own_and_100_ends_it(string parameter, int count)
    {
        string Reached(int value)
        {
            model.Require<Animator>().Set(parameter, value);
            Play(0.5f);
            return model.Require<Animator>().Current.Name;
        }

        // Adding Idle to the list makes a value fail that starts nothing and leaves her idle.
        Assert.Distinct(Enumerable.Range(1, count).Select(Reached).Append("Idle"));
        Assert.Equal("Idle", Reached(100));
    }

    static Move Named(string name) => name switch
    {
        nameof(Drills.Cartwheel) => Drills.Cartwheel(),
        nameof(Drills.Somersault) => Drills.Somersault(),
        _ => Assets.Require<Move>(Repertoire.Folder + name),
    };

    /// <summary>Shows her at each tick of a move in turn.</summary>
    IEnumerable<float> Film(Move move)
    {
        var (clip, puppet) = (move.Bake("move"), new Puppet(model));
        int ticks = (int)(clip.Length * Clock.TicksPerSecond);
        for (int tick = 0; tick <= ticks; tick++)
        {
            // The last tick falls on the end of the clip, where the pose and the carried distance
            // are complete.
            float time = clip.Length * tick / ticks;
            clip.Carry(model, clip.Length * Math.Max(tick - 1, 0) / ticks, time);
            puppet.Show(clip, time);
            yield return time;
        }
    }
}
