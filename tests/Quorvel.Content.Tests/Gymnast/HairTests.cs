/*
 * Builds hair from its numbered templates and checks it for coverage, anchors and motion. The
 * first two tests use the hair by itself, through Put, and the later two put a style on a Bust or
 * a Figurine, so that her head or an act works on it. Moving hair is judged by
 * SkinnedRenderer.Shape, which has to be read after a Tick or Play, while Mesh keeps the positions
 * it was made with.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Gymnast.Hair;
using Quorvel.Content.Moves;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Content.Tests.Gymnast;

public class HairTests : TestWorld
{
    public HairTests() => ContentCatalogue.Register();

    public static TheoryData<int> Styles => [.. Enumerable.Range(1, 14)];

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_style_covers_the_scalp_fits_its_board_and_has_a_place_for_all_headwear(int number)
    {
        var hair = Put(number);
        var collider = hair.Require<MeshCollider>();
        // At the back, within 50 degrees of round 180, the rays begin at -35 rather than 38,
        // because hair must reach down to the nape there. At round 134, for example, 46 degrees
        // away, they run from -35 upwards.
        for (float round = 1; round < 360; round += 7)
            for (float up = MathF.Abs(round - 180) < 50 ? -35 : 38; up < 90; up += 7)
            {
                var way = Scalp.Direction(new(round, up));
                var skin = Skull.ToBone(Scalp.Above(way, 0));
                // The ray starts one unit outside the skin and points inwards, so a hit nearer
                // than 1 is hair lying above the scalp. A longer distance would mean that the hair
                // is buried in her head.
                Assert.True(collider.Cast(new(skin + way, -way), out var hit) && hit.Distance < 1, $"She is bald at ({round}, {up}).");
            }
        Assert.All(collider.Mesh!.Uvs, uv => Assert.InRange(Vector2.Distance(uv, new(0.5f)), 0, 0.5f));
        // Assert.Single also hands back the anchor it found, which becomes the parent of the
        // headwear, so a missing or doubled anchor fails before anything is put on.
        Assert.All(Enumerable.Range(1, 15), piece =>
            Assets.Require<Template>(HairCatalogue.HeadwearPath(piece)).Instantiate(Assert.Single(hair.Children, IsAnchorOf(piece))));
    }

    [Fact]
    public void A_ponytail_lags_behind_a_step_and_settles_near_the_shape_it_was_made_in()
    {
        var hair = Put(4);
        var renderer = hair.Require<SkinnedRenderer>();
        float Strayed() => renderer.Shape!.Positions.Zip(renderer.Mesh!.Positions, Vector3.Distance).Max();

        Tick();
        // The hair stays 0.15 m away, yet must later come within 0.05 m of its mesh, so Shape is
        // measured in the hair's own space and shows lag, not travel.
        hair.LocalPosition += Vector3.UnitX * 0.15f;
        Tick(2);
        Assert.True(Strayed() > 0.07f);
        Play(2);
        Assert.InRange(Strayed(), 0, 0.05f);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(7, 1)]
    [InlineData(13, 1)]
    [InlineData(6, 0)]
    [InlineData(9, 0)]
    public void Her_ears_lie_flat_under_hair_that_falls_over_them_and_show_beside_a_bun(int style, float tuck)
    {
        var head = new Bust { Hair = style }.Build().Child("head")!.Require<SkinnedRenderer>();
        Assert.Equal(tuck, head.GetMorph("EarTuck_R"));
        Assert.Equal(tuck, head.GetMorph("EarTuck_L"));
    }

    [Theory]
    [InlineData(5, "Podium_03")]
    [InlineData(12, "Podium_03")]
    [InlineData(5, "Floor_TuckJump")]
    public void Braids_stay_beside_her_face_through_the_jumps_of_an_act(int style, string act)
    {
        var model = new Figurine { Look = new Bust { Hair = style } }.Build();
        var hair = model.GetAllInTree<SkinnedRenderer>().First(renderer => renderer.Owner.Tag == "P003Hair");
        var mesh = hair.Mesh!;
        // Vertices held by bone 0 alone are left out. One of the four weights must name another
        // bone with more than 0.01.
        var swung = Enumerable.Range(0, mesh.Positions.Count)
            .Where(i => Enumerable.Range(0, 4).Any(k => mesh.Weights[i][k] is { Bone: > 0, Weight: > 0.01f })).ToArray();
        Tick();
        model.Require<Animator>().Play(act);
        for (int tick = 0; tick < Repertoire.Clip(act).Length * 60; tick++)
        {
            Tick();
            foreach (int i in swung)
            {
                // Between her chin and her eyes, and no further out than her cheeks, nothing that swings lies on her face.
                var place = (hair.Shape!.Positions[i] - Skull.Origin) / Skull.Metres;
                if (place.Y is < Skull.Chin or > 30 || MathF.Abs(place.X) > 0.8f * Skull.Around(90, place.Y).X) continue;
                Assert.True(place.Z < Skull.Front(place.XY()).Z - 4, $"At {tick / 60f:0.00} s a braid lies over her face at {place:0}.");
            }
        }
    }

    static Predicate<SceneObject> IsAnchorOf(int piece) => child => child.Name == HairCatalogue.AnchorName(piece);

    static SceneObject Put(int number) => Assets.Require<Template>(HairCatalogue.StylePath(number)).Instantiate();
}
