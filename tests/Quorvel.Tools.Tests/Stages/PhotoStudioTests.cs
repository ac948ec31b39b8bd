/*
 * Plays the photo studio from the offer of the covers to the reward, and measures the poses of the
 * gymnast and of the photographer on their bones. Most tests go through Arrive, which saves a
 * fitness and waits until the covers can be touched; the one about the photographer's entrance
 * starts the stage itself, since it must record from the first tick. The pose tests sample
 * positions over many short waits and judge the extremes or the steps between samples.
 */
using Quorvel.Desktop;
using Quorvel.Game.Stages.Photo;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The photo studio, played by touches in the real game.</summary>
public sealed class PhotoStudioTests : PlayedInWindow
{
    [Fact]
    public void Taps_after_the_choice_of_a_cover_change_neither_the_backdrop_nor_the_fans()
    {
        // At 58 the second cover is taken at the first tap; at 57, in the next test, the same tap
        // brings up a question instead.
        Arrive(fitness: 58);
        Play("tap magazine_2; tap magazine_3; tap 0.05,0.5; until touchable item:Photo01");
        Assert.Equal(2, StudioSets.Current);

        var studio = SceneTree.FindAll<P008Scenes>().Single();
        Play("repeat 3 until touchable Screen_Bottom/Photo then tap Screen_Bottom/Photo then wait 1");
        // The last photo is taken apart from the others, so that the flag can be read while still
        // false and again once the fans are saved.
        Play("until touchable Screen_Bottom/Photo; tap Screen_Bottom/Photo; wait 0.5");
        Assert.False(studio.mt_isGetStar);
        Play("wait 1; expect saved Fans 1700");
        Assert.True(studio.mt_isGetStar);
        // The fans are read a second time to show that the reward is not added twice.
        Play("until touchable NextSceneBtn; expect saved Fans 1700; expect saved RewardHeart 1; tap Slot3/Picture; wait 2");
        Assert.Same(SceneUi.Root.Part("Slot3").Part<TextureWidget>("Picture").Texture, Screenshot.s_lastCSTexture);
    }

    [Fact]
    public void A_locked_cover_only_shows_its_backdrop_and_a_tap_outside_takes_the_first()
    {
        Arrive(fitness: 57);
        Play("tap magazine_2; until touchable No; tap No; wait 1");
        Assert.Equal(2, StudioSets.Current);

        Play("tap 0.05,0.5; until touchable item:Photo01");
        Assert.Equal(1, StudioSets.Current);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1.85")]
    public void A_leap_is_photographed_in_the_air_even_when_the_press_falls_on_the_floor(string pressAfter)
    {
        Arrive(fitness: 0);
        Play("tap magazine_1; until touchable item:Photo01");
        var hips = SceneTree.Find("Art")!.Part("Vess").Part("Bip001_Pelvis");
        var photo = SceneUi.Root.Part<TextureWidget>("TemporaryTexture");
        // Read before the leap is chosen, while she still stands.
        float standing = hips.Position.Y;

        Play($"tap item:Photo02; wait {pressAfter}; tap Screen_Bottom/Photo");
        // Polls for at most 120 waits, about 1.9 s, and stops as soon as the photo appears, so
        // that the hips are measured close to the moment it shows.
        for (int frame = 0; photo.Texture == null && frame < 120; frame++) Play("wait 0.016");
        Assert.NotNull(photo.Texture);
        Assert.True(hips.Position.Y > standing + 0.2f, $"Her hips were {hips.Position.Y - standing:0.00} m above standing.");
    }

    [Fact]
    public void The_photographer_keeps_her_camera_in_both_hands_until_a_chosen_cover_has_her_wave()
    {
        Arrive(fitness: 0);
        var cameraman = SceneUi.Root.Part("cameraman");
        var (camera, right, left) = (cameraman.Part("Camera"), cameraman.Part("Bip001_R_Hand"), cameraman.Part("Bip001_L_Hand"));

        // The camera's middle is a tenth of a metre from the right wrist that holds it; the left wrist is at its other end.
        float metre = Vector3.Distance(camera.Position, right.Position) / 0.103f;
        var gaps = new List<float>();
        for (int step = 0; step < 45; step++)
        {
            Play("wait 0.2");
            gaps.Add(Vector3.Distance(camera.Position, left.Position) / metre);
        }
        // Together the two checks keep the gap between 7 and 15 cm over the whole nine seconds of
        // samples.
        Assert.InRange(gaps.Min(), 0.07f, 0.2f);
        Assert.InRange(gaps.Max(), 0.07f, 0.15f);

        Play("tap magazine_1; wait 0.5");
        Assert.True(cameraman.GetInTree<Animator>()!.IsIn("Wave"));
        Assert.True(left.Position.Y > camera.Position.Y + 0.3f * metre, "Her free hand should be up, waving.");
    }

    [Fact]
    public void The_photographer_skips_in_without_her_feet_sliding_and_then_keeps_them_where_she_landed()
    {
        Start(WindowSize.Usual, "given IsFirstRunMainScene 0; given Body 0; start P008");
        var ticks = new List<(float Group, Vector3 Right, Vector3 Left)>();
        for (int tick = 0; tick < 7 * Clock.TicksPerSecond; tick++)
        {
            Play("wait 0.016");
            // Ticks before she exists are left out, so indices in the list count from her first
            // appearance, not from the start of the scene.
            if (SceneUi.Root.Descendant("cameraman") is not { Parent: { } stage } cameraman) continue;
            // Toes are measured in the space of her parent, so a planted toe stays put only if her
            // stride cancels the movement of her group.
            Vector3 Toe(string side) => stage.ToLocal(cameraman.Part($"Bip001_{side}_Toe0").Position);
            ticks.Add((cameraman.LocalPosition.X, Toe("R"), Toe("L")));
        }
        // She lands as the tween ends: her animator runs a tick behind it.
        int rest = ticks.FindIndex(tick => tick.Group == ticks[^1].Group);
        // At least 60 ticks are needed on either side; otherwise the checks below would have
        // hardly any entrance, or any rest, to look at.
        Assert.InRange(rest, 60, ticks.Count - 60);
        float floor = ticks[^1].Right.Y;

        // In units of the UI, where a metre of her is 285: a toe within a centimetre of the floor, in the widest window.
        foreach (var toe in new Func<(float, Vector3 Right, Vector3 Left), Vector3>[] { tick => tick.Right, tick => tick.Left })
        {
            var places = ticks.Select(toe).ToList();
            // Starts one tick after the landing to let the animator catch up.
            Assert.All(places[(rest + 1)..], place => Assert.InRange(Vector3.Distance(place, places[^1]), 0, 0.5f));
            for (int tick = 1; tick < places.Count; tick++)
            {
                // A toe that has just come down to the floor, as well as one that stays on it: it touches down from above.
                var (before, now) = (places[tick - 1], places[tick]);
                // Skips a toe that is in the air, or beyond 845 units from the middle, which is
                // half of the widest window's 1690.
                if (now.Y > floor + 3 || Math.Abs(now.X) > 845) continue;
                // For a landing toe only the movement along the floor counts. Coming from 10 units
                // above the floor to 1 above, and 2 sideways, it slid 2 and passes; the full
                // distance of 9.2 would fail it.
                float slid = before.Y > floor + 3
                    ? Vector2.Distance(new(before.X, before.Z), new(now.X, now.Z))
                    : Vector3.Distance(before, now);
                Assert.True(slid < 3, $"A toe on the floor slid {slid:0.0} at tick {tick}.");
            }
        }
    }

    [Fact]
    public void The_photographer_raises_her_camera_no_higher_than_her_chin_so_that_her_smile_shows()
    {
        Arrive(fitness: 0);
        var cameraman = SceneUi.Root.Part("cameraman");
        var (camera, head) = (cameraman.Part("Camera"), cameraman.Part("Bip001_Head"));
        float top = camera.Require<MeshRenderer>().Mesh!.Bounds.Max.Y;

        // Her lips are 66 mm below the middle of her skull, which is 92 mm above her head bone, and 0.1 m before it.
        var gaps = new List<float>();
        for (int step = 0; step < 100; step++)
        {
            Play("wait 0.1");
            // The lip point is 0.092 - 0.066 = 0.026 above the head bone. The gap is positive
            // while the lips are above the camera's top edge.
            gaps.Add(head.ToWorld(new(0, 0.026f, 0.1f)).Y - camera.ToWorld(new(0, top, 0)).Y);
        }
        Assert.InRange(gaps.Min(), 0, float.MaxValue);
        // The smallest gap must also be well below the largest, or a camera that she never raised
        // would pass: with 50 at its lowest, it has to come within 30.
        Assert.InRange(gaps.Min(), 0, 0.6f * gaps.Max());
    }

    void Arrive(int fitness) =>
        Start(WindowSize.Usual, $"given IsFirstRunMainScene 0; given Body {fitness}; start P008; until touchable magazine_1; wait 1");
}
