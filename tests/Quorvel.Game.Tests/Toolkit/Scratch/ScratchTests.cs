/*
 * Plays touches into a QVScratch on a camera and judges it by the pixels drawn, the events raised
 * and the points its renders hold. The constructor builds a 400 by 300 display with a white
 * background and writes the events into one list, so tests can compare their order. Scratches age
 * by drawings and not by ticks, so Drag draws after every move and Seen, which takes a picture,
 * ages them by one step too. Points are kept in shares of the display, while touches are given in
 * pixels.
 */
using Quorvel.Game.Toolkit.Scratch;

namespace Quorvel.Game.Tests.Toolkit.Scratch;

public class ScratchTests : HostedWorld
{
    readonly QVScratch scratch;
    readonly List<string> heard = [];

    public ScratchTests()
    {
        Display.Fit(400, 300);
        scratch = new SceneObject("Eye").With(new Camera { Background = Colour.White }).Add(new QVScratch { ScratchWith = 0.1f });
        scratch.OnScratchDragBegin += _ => heard.Add("begin");
        scratch.OnScratchDragEnd += _ => heard.Add("end");
        // Replaces a hit in the target's first 9 pixels by a fixed text, as the exact sample
        // depends on the spacing; any other place shows up as its number and fails the comparison.
        scratch.OnTriggerHit += (_, at, target) => heard.Add($"hit {target.Name} {(at.X is >= 174 and < 183 ? "at its edge" : at.X)}");
        Tick();
    }

    [Fact]
    public void A_drag_leaves_a_scratch_that_widens_towards_the_finger_and_is_gone_soon_after_it_lifts()
    {
        Drag(1, new(60, 150), new(340, 150), steps: 14);
        var seen = Seen();
        int atFinger = Thickness(seen, 320), behind = Thickness(seen, 260);
        Assert.True(atFinger > behind && behind > 0, $"{atFinger} pixels across at the finger, {behind} behind it");
        // The finger passed here early in the drag, and the tail has since dropped off.
        Assert.Equal(0, Thickness(seen, 120));

        Do(new InputEvent.Release(1));
        Assert.Equal(["begin", "end"], heard);
        for (int drawing = 0; drawing < 20; drawing++) Display.Draw();
        Assert.Equal(0, Thickness(Seen(), 320));
    }

    [Fact]
    public void Two_fingers_draw_two_scratches_and_each_lets_go_of_its_own()
    {
        Do(new InputEvent.Press(1, new(50, 100)));
        Do(new InputEvent.Press(2, new(50, 200)));
        Do(new InputEvent.Move(1, new(80, 100)));
        Do(new InputEvent.Move(2, new(80, 200)));
        QVScratchRender first = scratch.GetCurrentRenderByTouchID(1)!, second = scratch.GetCurrentRenderByTouchID(2)!;
        Assert.NotSame(first, second);
        // Pixel 200 of 300 is 0.667 of the height.
        Assert.Equal(0.667f, second.Points[^1].Y, 0.001f);

        Do(new InputEvent.Release(1));
        // A released scratch goes back to the tag int.MinValue, which no finger here uses, while
        // the second keeps its finger's number.
        Assert.Equal((false, int.MinValue), (first.IsUsed, first.Tag));
        Assert.Equal((true, 2), (second.IsUsed, second.Tag));
    }

    [Fact]
    public void Switched_off_it_wipes_its_scratches_and_hears_no_drags_until_it_is_on_again()
    {
        Drag(1, new(60, 150), new(200, 150), steps: 8);
        scratch.IsEnable = false;
        // The render can still be found under its finger, but it has lost its points.
        Assert.Empty(scratch.GetCurrentRenderByTouchID(1)!.Points);
        Assert.False(scratch.Owner.Require<BoxCollider>().Enabled);
        Do(new InputEvent.Release(1));
        Drag(2, new(60, 100), new(200, 100), steps: 8);
        // Neither an end for finger 1 nor a begin for finger 2 is heard, as both come while it is
        // off.
        Assert.Equal(["begin"], heard);
        Assert.Equal(0, Thickness(Seen(), 150));

        scratch.IsEnable = true;
        // Finger 2 went down while it was off, so its release raises no end even now that it is
        // on.
        Do(new InputEvent.Release(2));
        Drag(3, new(60, 100), new(200, 100), steps: 8);
        Assert.Equal(["begin", "begin"], heard);
    }

    /// <summary>
    /// Unlike IsEnable, which wipes the scratches, Enabled only halts them: the points neither show
    /// nor age through 20 drawings.
    /// </summary>
    [Fact]
    public void A_disabled_one_draws_nothing_and_its_scratches_wait_for_it_to_be_enabled_again()
    {
        Drag(1, new(60, 150), new(340, 150), steps: 14);
        var trail = scratch.GetCurrentRenderByTouchID(1)!;
        scratch.Enabled = false;
        int points = trail.Points.Count;
        for (int drawing = 0; drawing < 20; drawing++) Assert.Equal(0, Thickness(Seen(), 320));
        Assert.Equal(points, trail.Points.Count);

        scratch.Enabled = true;
        Assert.True(Thickness(Seen(), 320) > 0);
    }

    [Fact]
    public void A_laid_scratch_has_twelve_even_points_and_fades_like_a_released_one()
    {
        // Taken before AddScratch, this is the render that the scratch will then be laid into.
        var laid = scratch.GetFreeHitScratch();
        scratch.AddScratch(new(0.1f, 0.5f), new(0.65f, 0.5f));
        // 12 points leave 11 gaps over 0.55 of the width, so they stand 0.05 apart.
        Assert.Equal([.. Enumerable.Range(0, 12).Select(i => new Vector2(0.1f + 0.05f * i, 0.5f))], laid.Points, new Close());

        Assert.True(Thickness(Seen(), 240) > 0);
        // Seen has drawn once above, so 19 more make 20. The 2 points then left are fewer than the
        // 3 needed to draw.
        for (int drawing = 1; drawing < 20; drawing++) Display.Draw();
        Assert.Equal(2, laid.Points.Count);
        Assert.Equal(0, Thickness(Seen(), 240));
    }

    [Fact]
    public void A_step_that_passes_over_the_target_tells_of_it_once_at_the_first_pixel_over_it()
    {
        // It covers the pixels from 174 to 226 across; the samples lie about 8 pixels apart.
        var target = new SceneObject("Ball").At(0, 0, 10).With(new BoxCollider(2, 2, 2));
        scratch.HitTarget = target;
        Do(new InputEvent.Press(1, new(20, 150)));
        Do(new InputEvent.Move(1, new(60, 150)));
        // One move leaps from 60 to 380, right over the target, so only the samples in between can
        // meet it. The first of them over it lies less than one spacing past 174. The last move
        // stays clear of the target and must add no second hit.
        Do(new InputEvent.Move(1, new(380, 150)));
        Do(new InputEvent.Move(1, new(380, 250)));
        Assert.Equal(["begin", "hit Ball at its edge"], heard);
    }

    [Fact]
    public void A_followed_widget_feeds_the_first_scratch_at_each_drawing_until_a_finger_drags()
    {
        var ui = UiRoot.Create();
        var star = new SceneObject("Star", ui).At(-256, 0).Add(new Widget { Size = new(40) });
        scratch.Follow2DObject(star, new(0, 0.1f));
        for (int drawing = 0; drawing < 4; drawing++)
        {
            // Goes from -256 to 0, the centre of the UI, in four drawings. The last point is
            // therefore (0.5, 0.5) plus the offset of 0.1 upwards.
            star.Owner.At(-256 + 256 * drawing / 3f, 0);
            Display.Draw();
        }
        // A followed object has no finger, so its scratch is found under the tag for none.
        var followed = scratch.GetCurrentRenderByTouchID(int.MinValue)!;
        Near.Equal(new(0.5f, 0.6f), followed.Points[^1]);
        int before = followed.Points.Count;
        Assert.True(before > 2);

        Drag(1, new(60, 50), new(200, 50), steps: 4);
        // The finger's drag stops the feeding, and the trail loses points with the drawings made
        // in Drag.
        Assert.True(followed.Points.Count < before, $"{followed.Points.Count} points, from {before}");
    }

    [Fact]
    public void Drawing_a_living_scratch_allocates_nothing()
    {
        // The circling star keeps feeding new points, so the measurement covers a scratch that is
        // growing and ageing and not one at rest.
        var star = new SceneObject("Star", UiRoot.Create()).With(new Circling()).Add(new Widget { Size = new(40) });
        scratch.Follow2DObject(star);
        scratch.AddScratch(new(0.1f, 0.2f), new(0.9f, 0.3f));
        Assert.Equal(0, SteadyAllocation(drawing: true));
    }

    /// <summary>
    /// Leaves the finger down; a test that wants the end of the drag sends the Release itself.
    /// </summary>
    void Drag(int finger, Vector2 from, Vector2 to, int steps)
    {
        Do(new InputEvent.Press(finger, from));
        for (int step = 1; step <= steps; step++)
        {
            Do(new InputEvent.Move(finger, Vector2.Lerp(from, to, step / (float)steps)));
            Display.Draw();
        }
    }

    static Picture Seen() => Display.Draw().ToPicture(opaque: true);

    /// <summary>How many pixels of a column are not the white background.</summary>
    static int Thickness(Picture seen, int x) =>
        Enumerable.Range(0, seen.Height).Count(y => seen[x, y].ToColour() is { G: < 0.9f } or { B: < 0.9f });

    /// <summary>Goes round a circle in the UI, a turn a second.</summary>
    sealed class Circling : Component
    {
        protected override void OnUpdate()
        {
            float angle = (float)Clock.Time * 360;
            Owner.At(200 * Scalar.Cos(angle), 200 * Scalar.Sin(angle));
        }
    }

    sealed class Close : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Points that count as equal must have equal hashes, and a constant is the simple way to
        /// keep that with a tolerance.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}
