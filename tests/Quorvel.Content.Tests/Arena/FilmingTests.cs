/*
 * Checks the floor arena's cameras against the performer and the scenery. The constructor loads a
 * scene with the arena's art and one performer, and the tests share the two objects it finds
 * there. One test plays whole routines through the camera crew and projects her joints into the
 * picture, another samples the overview camera's shots, and both pass the lens to the same
 * clearance check. The last measures the halls' meshes against the same radius, so together they
 * keep lenses and furniture apart.
 */
using Quorvel.Content.Arena;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves.Floor;
using Quorvel.Content.Shell;
using Quorvel.Game.Career.Routines;
using Quorvel.Game.Characters.Animation;
using MoveNumbers = Quorvel.Game.Career.Routines.Moves;

namespace Quorvel.Content.Tests.Arena;

public sealed class FilmingTests : TestWorld
{
    /// <summary>Shares of the picture that the progress bar and the effect strip cover.</summary>
    const float Top = 0.08f, Bottom = 0.17f;

    /// <summary>Half of the narrowest window's width, in heights.</summary>
    const float Narrowest = 2 / 3f;

    readonly SceneObject art, model;

    public FilmingTests()
    {
        ContentCatalogue.Register();
        SceneLoader.Register("Floor", () => Skeleton.Scene([], ui: [], world:
        [
            ArenaSet.Art(FloorMoves.ClipList),
            Performer().At(ArenaSet.PlaceIn(0)).Turned(y: ArenaSet.HeadingIn(0)),
        ]));
        SceneLoader.Load("Floor");
        Tick(2);
        (art, model) = (SceneTree.Find("Art")!, SceneTree.Find("1001")!);
    }

    [Theory]
    [InlineData(0, 4, 1, 12, 2, 5, 3, 13)]
    [InlineData(8, -8, 6, 9, -9, 14, 0, 7)]
    [InlineData(1, 10, -11, 15, 11, -10, 2, 8)]
    public void EveryShotHoldsHerWholeAndKeepsOutOfTheScenery(params int[] routine)
    {
        art.Child("Camera")!.Active = false;
        var crew = new CameraCrew([.. Enumerable.Range(1, 4).Select(rig => art.Part<CustomAnimator>($"c5_{rig}"))], light: null);
        var joints = Rig.All.Select(bone => model.Part(bone.Name)).ToList();
        foreach (int entry in routine)
        {
            int move = MoveNumbers.AnimatorValue(entry);
            model.Require<CustomAnimator>().PlayAnimation(DirectorBase.Parameter, move);
            crew.PlayCameraAni(move, reset: false);
            // Each pass plays 0.05 s before it looks, so the first sample is 0.05 s in and the
            // last falls at or just past the clip's end.
            for (float time = 0; time < FloorMoves.ClipList[MoveNumbers.ClipIndex(entry)].Length; time += 0.05f)
            {
                Play(0.05f);
                AssertClearOfScenery(crew.Lens);
                foreach (var joint in joints)
                {
                    // Centred on the picture and divided by its height, y runs from -0.5 to 0.5,
                    // and a joint must stay between -0.33 and 0.42 to clear the strip and the bar.
                    var seen = (crew.Lens.Require<Camera>().WorldToScreen(joint.Position).XY() - Display.Size / 2) / Display.Size.Y;
                    bool isInView = MathF.Abs(seen.X) < Narrowest && seen.Y > Bottom - 0.5f && seen.Y < 0.5f - Top;
                    Assert.True(isInView, $"{time:0.00} s into move {move}, {joint.Name} is at {seen}.");
                }
            }
            crew.SetCameraActive(move, routine.Length);
        }
    }

    [Fact]
    public void TheToursAndTheWalkInKeepOutOfTheScenery()
    {
        var overview = art.Child("Camera")!;
        foreach (int shot in (int[])[-12, -11, -2, -1, CameraCrew.Neutral])
        {
            overview.Require<CustomAnimator>().PlayAnimation(CameraCrew.Parameter, shot);
            // 48 steps of 0.25 s follow each shot for 12 seconds.
            for (int step = 0; step < 48; step++)
            {
                Play(0.25f);
                AssertClearOfScenery(overview.Part("Camera_01"));
            }
        }
    }

    [Fact]
    public void AHallIsFurnishedOnlyWhenShownAndLeavesRoomForTheCameras()
    {
        // This has to come before the loop, which shows the halls and so furnishes them.
        Assert.Empty(art.Child("Main_03")!.Children);
        foreach (var hall in Hall.All.Select(hall => art.Child(hall.Name)!))
        {
            hall.Active = true;
            // Leaves out the ground itself and whatever hangs at 6 or higher, above the height the
            // lenses may reach.
            var standing = hall.GetAllInTree<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Positions.Select(point => Vector3.Transform(point, part.Owner.LocalToWorld)))
                .Where(point => point.Y is > ArenaSet.Level + 0.1f and < 6);
            // The nearest point from the centre, measured flat, must leave the cameras their
            // circle; the upper bound, and Min failing on an empty sequence, catch a hall with
            // nothing standing in it.
            Assert.InRange(standing.Min(point => (point with { Y = 0 }).Length()), Hall.ClearRadius, Hall.Reach);
        }
    }

    static SceneObject Performer()
    {
        var model = GymnastModel.Build("1001").With<CustomAnimator>();
        return new SceneObject("Role").Holding(model).With(new UserControlAI { rolePairs = [model] });
    }

    static void AssertClearOfScenery(SceneObject lens)
    {
        Assert.InRange((lens.Position with { Y = 0 }).Length(), 0, Hall.ClearRadius);
        Assert.InRange(lens.Position.Y, ArenaSet.Level + 1, 6);
    }
}
