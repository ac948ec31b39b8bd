/*
 * Plays the salon from wetting the hair to choosing a style, and checks the step reached, the foam
 * painted and where that foam lies. The constructor starts the stage afresh for each test; Use
 * then picks up one tool, strokes with it, puts it down and compares the current step. The foam
 * tests bake the canvas into a picture and look up single points through the basin camera.
 * Journeys measure the screen in fractions from the top left, while the helpers work in pixels
 * from the bottom left, so y is flipped between the two.
 */
using Quorvel.Desktop;
using Quorvel.Game.Stages.Hair;
using Step = Quorvel.Game.Stages.Hair.P003Scenes.E_P003State;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The hair salon, played by touches in the real game.</summary>
public sealed class HairTests : PlayedInWindow
{
    /// <summary>
    /// One stroke around all of her hair, in ten moves that last 1 + 9 × 0.3 = 3.7. A tool that
    /// must reach every part to end its step needs all of it.
    /// </summary>
    const string Sweep = "move 0.18,0.76 1; move 0.32,0.76 0.3; move 0.25,0.4 0.3; move 0.42,0.3 0.3; move 0.56,0.4 0.3; "
        + "move 0.58,0.72 0.3; move 0.54,0.72 0.3; move 0.54,0.34 0.3; move 0.34,0.34 0.3; move 0.32,0.74 0.3";

    public HairTests() => Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P003");

    static P003Role Role => SceneTree.FindAll<P003Role>().Single();

    [Fact]
    public void A_step_ends_only_when_its_own_work_is_done_and_headwear_outlasts_a_change_of_style()
    {
        // This rub is off to the right of her hair, so the step must not move on; the next one,
        // over the hair, ends it.
        Use("sprinkler", "rub 0.8,0.4 2", leaves: Step.WashWet);
        Use("sprinkler", "rub 0.47,0.35 2", leaves: Step.Shampoo);

        // Going over one bubble again and again counts for no other.
        Use("hair_bubble_02", "rub 0.42,0.3 2", leaves: Step.Shampoo);
        Use("hair_bubble_03", Sweep, leaves: Step.WashClean);
        Use("shower", "rub 0.42,0.3 2", leaves: Step.WashClean);
        Use("shower", Sweep, leaves: Step.Hairdryer);

        // Drying for twice as long as it takes gives the comb no head start.
        Use("dryer", "rub 0.5,0.55 5", leaves: Step.Comb);
        // A short stroke has to leave the step where it is. If surplus drying were carried over,
        // the comb would be finished here.
        Use("comb", "rub 0.44,0.5 0.3", leaves: Step.Comb);
        Use("comb", "rub 0.44,0.5 3", leaves: Step.HairColor);

        Play("until touchable item:Hair_02; tap item:Headwear02; wait 1; tap item:Hair_04; wait 1");
        // Both are checked after the second style is on, when the headwear put on before it must
        // still be there.
        Assert.Equal("Hair_04", Role.QueryDress("Hair"));
        Assert.NotNull(Role.mDecorate);
    }

    [Fact]
    public void The_shampoo_paints_foam_where_it_passes_and_the_shower_washes_it_away()
    {
        Use("sprinkler", "rub 0.47,0.35 2", leaves: Step.Shampoo);
        var foam = SceneTree.Find("hairPopo")!.Require<KDCanvas>();
        Play("until touchable hair_bubble_01; wait 1; press hair_bubble_01; move 0.32,0.57 1; rub 0.32,0.57 0.5");
        // Read while the tool is still held, because the point is taken from the tool itself and
        // it need not stay there after the release.
        var lathered = Under("hair_bubble_01");
        Play("release; wait 1");
        Assert.True(Shown(foam, lathered) > 200);
        // The shampoo has not passed this point, so it shows that foam is painted only under the
        // tool and not over the whole sheet.
        Assert.Equal(0, Shown(foam, ScreenPoint(0.5f, 0.35f)));

        // Another shampoo's foam goes on over it, and the shower washes only where it goes.
        Use("hair_bubble_03", Sweep, leaves: Step.WashClean);
        Assert.True(Shown(foam, lathered) > 200);
        // First the shower works away from the lathered point, which must keep its foam; only then
        // is it brought there.
        Play("until touchable shower; wait 1; press shower; move 0.5,0.35 1; rub 0.5,0.35 0.3; release; wait 1");
        Assert.True(Shown(foam, lathered) > 200);
        Play("until touchable shower; wait 1; press shower; move 0.327,0.517 1; rub 0.327,0.517 0.5");
        // Asks the shower where it really works instead of reusing the earlier point, as each tool
        // holds its working part at its own distance from the pointer.
        var rinsed = Under("shower");
        Play("release; wait 1");
        Assert.Equal(0, Shown(foam, rinsed));

        Use("shower", Sweep, leaves: Step.Hairdryer);
        Assert.DoesNotContain(Baked(foam).Pixels.ToArray(), pixel => pixel.A > 0);
    }

    [Fact]
    public void Foam_lies_on_her_hair_neither_above_nor_beside_it_and_reaches_its_edges()
    {
        Use("sprinkler", "rub 0.47,0.35 2", leaves: Step.Shampoo);
        Use("hair_bubble_01", Sweep, leaves: Step.WashClean);
        Play("wait 2");
        var washing = SceneTree.FindAll<Camera>().Single(camera => camera.Owner.Name == "Camera01");

        // Her hair, row by row of the screen, as the camera at the basin sees it.
        const int Row = 8;
        // Maps a band of 8 pixels, counted from the bottom of the screen, to the leftmost and
        // rightmost hair in it.
        var hair = new Dictionary<int, (float Left, float Right)>();
        foreach (var locks in SceneTree.Find("CH_Hair_Blow01(Clone)")!.GetAllInTree<MeshRenderer>())
        {
            var shape = locks.Shape!;
            // Projects each vertex once; the triangles below then pick their corners from this
            // array by index.
            var seen = shape.Positions.Select(point => washing.WorldToScreen(locks.Owner.ToWorld(point)).XY()).ToArray();
            foreach (var triangle in shape.Triangles.Chunk(3))
            {
                var corners = Array.ConvertAll(triangle, corner => seen[corner]);
                var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                // Widens each row that the triangle touches by its full width. Heights from 13 to
                // 30 touch rows 1 to 3. The span can be a little too wide, but no hair falls
                // outside it.
                for (int row = (int)MathF.Floor(low.Y / Row); row <= (int)MathF.Floor(high.Y / Row); row++)
                    hair[row] = hair.TryGetValue(row, out var span)
                        ? (Math.Min(span.Left, low.X), Math.Max(span.Right, high.X))
                        : (low.X, high.X);
            }
        }
        // With few or no rows the checks below would have little to compare against, and Max would
        // throw on an empty map.
        Assert.True(hair.Count > 20, "Her hair was not found.");
        // The upper edge of the highest row, hence the 1: if that is row 40, the top is 41 × 8 =
        // 328.
        float top = (hair.Keys.Max() + 1) * Row;

        // Every bubble's foam, and the sheet on which foam is painted.
        var foam = SceneTree.FindAll<TextureWidget>().Where(bubble => bubble.Owner.Tag == "bubble").SelectMany(Painted).ToList();
        var sheet = SceneTree.Find("hairPopo")!;
        var laid = sheet.Require<MeshRenderer>().Mesh!.Positions.Select(point => washing.WorldToScreen(sheet.ToWorld(point)).XY()).ToList();
        // The corners of the sheet join the bubbles' pixels, so both have to pass the same bounds
        // below.
        foam.AddRange(laid);
        // Pixels of tolerance. The three differences below are positive where the sheet stops
        // short of the hair, so it may reach 10 beyond an edge or end 20 inside it.
        const float Spill = 10;

        // And it covers her hair out to its edges, on either side and at its top.
        Assert.InRange(laid.Min(point => point.X) - hair.Values.Min(span => span.Left), -Spill, 2 * Spill);
        Assert.InRange(hair.Values.Max(span => span.Right) - laid.Max(point => point.X), -Spill, 2 * Spill);
        Assert.InRange(top - laid.Max(point => point.Y), -Spill, 2 * Spill);
        Assert.All(foam, point =>
        {
            Assert.InRange(point.Y, 0, top + Spill);
            int row = (int)MathF.Floor(point.Y / Row);
            // Looks at the point's own row and the one on either side, so row 12 is compared with
            // 11 to 13 and a point close to a row's border is not judged by one narrow row.
            var near = Enumerable.Range(row - 1, 3).Where(hair.ContainsKey).Select(key => hair[key]).ToList();
            if (near.Count == 0) return;    // below her hair, under the cape
            Assert.InRange(point.X, near.Min(span => span.Left) - Spill, near.Max(span => span.Right) + Spill);
        });

        // The painted pixels of a bubble, where they are on the screen.
        static IEnumerable<Vector2> Painted(TextureWidget bubble)
        {
            var picture = (Picture)bubble.Texture!;
            var area = bubble.Area;
            // Every fourth pixel each way is enough to find the outline. The half added to x and y
            // takes the middle of the pixel: x = 100 in a width of 200 lies at 0.5025 of the area.
            for (int y = 0; y < picture.Height; y += 4)
                for (int x = 0; x < picture.Width; x += 4)
                    if (picture[x, y].A > 128)
                        yield return SceneUi.Camera.WorldToScreen(bubble.Owner.ToWorld(
                            (area.Min + new Vector2((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height) * area.Size).WithZ())).XY();
        }
    }

    [Fact]
    public void A_tool_works_where_it_comes_to_rest_after_the_pointer_has_stopped()
    {
        Use("sprinkler", "rub 0.47,0.35 2", leaves: Step.Shampoo);
        Play("until touchable hair_bubble_01; wait 1; press hair_bubble_01");
        // How far the tool's working point lies from the tool's own position, in pixels. It is
        // measured while the tool is held.
        var reach = Under("hair_bubble_01") - Screen(SceneTree.Find("hair_bubble_01")!.Position);
        var top = SceneTree.FindAll<TextureWidget>().Where(bubble => bubble.Owner.Tag == "bubble")
            .MaxBy(bubble => bubble.Owner.Position.Y)!;
        // Moves the target back by that distance, so that the working point and not the pointer
        // meets the bubble. With a reach of (30, -40) and a bubble at (500, 400), the pointer goes
        // to (470, 440).
        var aim = (Screen(top.Owner.Position) - reach) / Display.Size;
        // The move is over in 0.05 and the pointer then rests, so the bubble has to be met by a
        // tool that is still catching up. The invariant format keeps a decimal point in every
        // culture, as a comma separates the coordinates.
        Play(FormattableString.Invariant($"move {aim.X},{1 - aim.Y} 0.05; wait 1"));
        Assert.Equal(1, top.Alpha);
    }

    static Vector2 Screen(Vector3 point) => SceneUi.Camera.WorldToScreen(point).XY();

    /// <summary>The foam seen through a point of the screen, as its canvas bakes it: its alpha.</summary>
    static int Shown(KDCanvas foam, Vector2 pixel)
    {
        var washing = SceneTree.FindAll<Camera>().Single(camera => camera.Owner.Name == "Camera01");
        // A ray that misses the sheet fails the test here, so a point off the sheet is not
        // mistaken for one without foam.
        Assert.True(foam.Owner.Require<MeshCollider>().Cast(washing.RayThrough(pixel), out var hit));
        var baked = Baked(foam);
        // Turns the place hit on the mesh into a pixel: a U of 0.25 in a width of 512 gives column
        // 256 / 2 = 128.
        return baked[(int)(hit.Uv.X * baked.Width), (int)(hit.Uv.Y * baked.Height)].A;
    }

    static Picture Baked(KDCanvas foam)
    {
        Picture? shown = null;
        foam.SaveResultToTexture(ref shown);
        return shown;
    }

    /// <summary>
    /// The tool's working part in screen pixels, which is not where the pointer is.
    /// </summary>
    static Vector2 Under(string tool) => SceneUi.Camera.WorldToScreen(SceneTree.Find(tool)!.Part("ColliderPos").Position).XY();

    /// <summary>A point of the screen as a journey names it, from the top left.</summary>
    static Vector2 ScreenPoint(float x, float y) => new Vector2(x, 1 - y) * Display.Size;

    void Use(string tool, string strokes, Step leaves)
    {
        // The release and the wait come before the check, so the stage has had time to change
        // step. A tool that never becomes touchable fails the journey instead.
        Play($"until touchable {tool}; wait 1; press {tool}; {strokes}; release; wait 1.5");
        Assert.Equal(leaves, SceneTree.FindAll<P003Scenes>().Single().mCurState);
    }
}
