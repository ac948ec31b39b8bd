/*
 * Tries the garments of the dress-up table on the gymnast and checks that they load, cover what
 * they should and keep clear of her arms. Put makes a single garment for tests that look at the
 * cloth alone, while the skirt tests build a whole figure and measure from its bones. Coverage is
 * tested by casting a ray at the garment's shell from just outside the skin and reading the alpha
 * of its texture where the ray lands. The constructor registers the content first, because the
 * tables and templates are looked up from there.
 */
using System.Runtime.InteropServices;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Wardrobe;
using Quorvel.Content.Wardrobe.Skirts;
using Quorvel.Game.Data;
using Quorvel.Game.Framework.Util;

namespace Quorvel.Content.Tests.Wardrobe;

public class WardrobeTests : TestWorld
{
    public WardrobeTests() => ContentCatalogue.Register();

    [Theory]
    [InlineData("Clothes")]
    [InlineData("Skirt")]
    [InlineData("Socks")]
    [InlineData("Cuff")]
    [InlineData("Ankle")]
    public void Every_row_can_be_worn_and_no_two_icons_of_a_picker_are_alike(string type)
    {
        // A skirt row stands for two resources, its plain name and the same name with "_a", as
        // CH_Skirt_23 and CH_Skirt_23_a. Both must be wearable.
        string[] endings = type == "Skirt" ? ["", "_a"] : [""];
        foreach (string name in Templates(type).SelectMany(name => endings.Select(ending => name + ending)))
        {
            var cloth = Put(name);
            // The counts must agree because a part is drawn with the material at its own index,
            // and a vertex is bent by the weights at its own index.
            Assert.Equal(cloth.Mesh!.Parts.Count, cloth.Materials.Length);
            Assert.Equal(cloth.Mesh.Positions.Count, cloth.Mesh.Weights.Count);
            Assert.True(cloth.Mesh.Normals.All(normal => float.IsFinite(normal.Length())), $"{name} cannot be lit.");
        }
        var atlas = Atlas.Named(type == "Socks" ? WardrobeCatalogue.SocksAtlas : WardrobeCatalogue.DressAtlas);
        // The icons are drawn at a quarter of their size and their pixels turned into text,
        // because arrays would be compared by reference and so look different even with equal
        // contents.
        Assert.Distinct(ScrollItemTemplate.Lis().Where(item => item.Type == type)
            .Select(item => Convert.ToBase64String(MemoryMarshal.AsBytes(atlas.Find(item.Icon)!.Rasterise(0.25f).Pixels))));
    }

    [Fact]
    public void The_photographers_cropped_leggings_bare_her_ankles_and_leggings_to_the_ankle_still_cover_them_after_hers()
    {
        // Hers are made first: trainers under leggings, as on the wardrobe's 20.
        var hers = Assets.Require<Template>("UI/Prefabs/P008/cameraman").Instantiate().GetAllInTree<SkinCover>()
            .Select(cover => (Cloth: cover.Owner.Require<SkinnedRenderer>(), cover.Hidden.Length))
            .Single(legs => legs.Cloth.Mesh!.Bounds.Min.Y < 0.05f);
        var wardrobe = Put("CH_Socks_20");
        // Hidden holds the indices of skin triangles that the garment covers, so a larger count
        // means that more of her skin is left undrawn.
        int hidden = wardrobe.Owner.Require<SkinCover>().Hidden.Length;

        // The order matters: had the two been taken for the same leggings, the wardrobe's would
        // have been given the shell made for hers and have no more vertices than it.
        Assert.True(wardrobe.Mesh!.Positions.Count > hers.Cloth.Mesh!.Positions.Count, "The full leggings took the cropped ones' shell.");
        Assert.True(hidden > hers.Length, "Her cropped leggings hide the skin of her ankles.");
    }

    [Fact]
    public void Every_leotard_hides_her_practice_leotard_front_and_back()
    {
        // The spots form a grid on the paper doll, with x from -159 to 165 in steps of 27 and y
        // from 26 to 615 in steps of 31, front and back. Of these 520 places, those are kept that
        // have skin under them and lie inside the practice leotard.
        using var practice = PaperDoll.Practice.ToPath();
        var spots = (
            from x in Enumerable.Range(-6, 13).Select(column => column * 27f + 3)
            from y in Enumerable.Range(0, 20).Select(row => row * 31f + 26)
            from onBack in new[] { false, true }
            let skin = BodyMesh.Under(new(x, y), onBack)
            where skin != null && practice.Contains(x, y)
            select (Place: (x, y, onBack), skin!.Value.Point, skin.Value.Normal)).ToList();
        // With no spots the loops below would pass without testing anything.
        Assert.NotEmpty(spots);

        // Names that end in a letter are passed over, here and in the armpit test.
        foreach (string name in Templates("Clothes").Where(name => char.IsDigit(name[^1])))
        {
            var cloth = Put(name);
            var picture = (Picture)cloth.Materials[0].Texture!;
            // The collider needs just the shape and the texture coordinates, so the materials and
            // weights are left behind.
            var shell = new Mesh { Positions = cloth.Mesh!.Positions, Uvs = cloth.Mesh.Uvs, Triangles = cloth.Mesh.Triangles };
            var collider = new SceneObject().Add(new MeshCollider(shell));
            // The ray starts 5 mm outside the skin and points back at it, so a hit nearer than 5
            // mm is cloth lying over the skin. Alpha above 127 means that the cloth is at least
            // half opaque there.
            foreach (var (place, point, normal) in spots)
                Assert.True(
                    collider.Cast(new(point + normal * 0.005f, -normal), out var hit) && hit.Distance < 0.005f &&
                    picture[(int)(hit.Uv.X * picture.Width), (int)(hit.Uv.Y * picture.Height)].A > 127,
                    $"{name} leaves {place} uncovered.");
        }
    }

    [Fact]
    public void Leotards_lose_their_sheen_round_the_armpits_only_and_still_hide_the_skin_there()
    {
        // The three spots are found by stepping from landmarks of the paper doll and taking the
        // skin beneath, so they follow the body if its shape changes.
        var (pit, _) = BodyMesh.Under(PaperDoll.Armpit + new Vector2(-12, 16))!.Value;
        var (chest, _) = BodyMesh.Under(PaperDoll.Neckline + new Vector2(0, 120))!.Value;
        var (sleeve, _) = BodyMesh.Under(PaperDoll.Armpit + new Vector2(60, -20))!.Value;
        var skin = BodyMesh.Shared;
        // Three corners make a triangle, and its number in this list is compared with the numbers
        // in Hidden below. Those whose middle is within 2 cm of the pit count as under it.
        var underPit = skin.Parts[0].Chunk(3).Index()
            .Where(triangle => Vector3.Distance(Middle(triangle.Item), pit) < 0.02f).Select(triangle => triangle.Index).ToHashSet();
        Assert.NotEmpty(underPit);
        foreach (string name in Templates("Clothes").Where(name => char.IsDigit(name[^1])))
        {
            var cloth = Put(name);
            // 255 / 2 is 127 in whole numbers. A leotard with less than that here is cut away at
            // the armpit and has no sheen to lose.
            if (Alpha(cloth, pit) < 255 / 2) continue;
            // Exactly Dull at the pit and full alpha on the chest show that the sheen is lowered
            // in one place and not over the whole garment.
            Assert.Equal(BodyShell.Dull, Alpha(cloth, pit));
            Assert.Equal(255, Alpha(cloth, chest));

            // Where a sleeve goes on past the fold, no skin is seen there.
            if (Alpha(cloth, sleeve) == 255)
                Assert.True(underPit.IsSubsetOf(cloth.Owner.Require<SkinCover>().Hidden), $"{name} draws the skin under her armpit.");
        }

        Vector3 Middle(int[] corners) => corners.Select(corner => skin.Positions[corner]).Aggregate(Vector3.Add) / 3;

        // Casts inwards from 5 cm outside the point, level with the floor and away from the body's
        // upright axis: for (0.1, 1.2, 0) the way out is (1, 0, 0). A miss counts as no cloth and
        // gives 0.
        static int Alpha(SkinnedRenderer cloth, Vector3 point)
        {
            var picture = (Picture)cloth.Materials[0].Texture!;
            var shell = new Mesh { Positions = cloth.Mesh!.Positions, Uvs = cloth.Mesh.Uvs, Triangles = cloth.Mesh.Triangles };
            var normal = (point with { Y = 0 }).Unit();
            if (!new SceneObject().Add(new MeshCollider(shell)).Cast(new(point + normal * 0.05f, -normal), out var hit)) return 0;
            return picture[(int)(hit.Uv.X * picture.Width), (int)(hit.Uv.Y * picture.Height)].A;
        }
    }

    [Fact]
    public void Her_hanging_arms_pass_outside_every_skirt()
    {
        foreach (string name in Templates("Skirt"))
        {
            var model = new Figurine { Garments = [name], Pose = Poses.Stand }.Build();
            foreach (var flank in Rig.Flanks)
            {
                float clearance = ForearmClearance(model, flank);
                Assert.True(clearance > 0.01f, $"Her {flank.Letter} forearm comes within {clearance:0.000} m of {name}.");
            }
            // Removed before the next skirt is tried, so that the figures do not pile up in the
            // scene.
            model.DestroyNow();
        }
    }

    [Fact]
    public void Her_forearms_stay_outside_the_fullest_skirt_while_she_moves()
    {
        var model = GymnastModel.Build();
        var body = model.Child("body")!.Require<SkinnedRenderer>();
        // The skirt is hung on the body's own bones, so that it moves with the animation that is
        // played below.
        TZUtils.Skin2Skeleton(Assets.Require<Template>(Garment.Folder + "CH_Skirt_23").Instantiate(model), body.Bones);
        var animator = model.Require<Animator>();
        foreach (string move in new[] { "Idle", "Spec_01", "Show_01" })
        {
            animator.Play(move);
            // Twelve looks, 0.25 s apart, cover 3 s of each move.
            for (int frame = 0; frame < 12; frame++)
            {
                Play(0.25f);
                foreach (var flank in Rig.Flanks)
                {
                    float clearance = ForearmClearance(model, flank);
                    // A moving arm may come right up to the skirt, so any clearance above zero
                    // will do here, while the standing pose asks for 1 cm.
                    Assert.True(clearance > 0, $"In {move}, her {flank.Letter} forearm passes {-clearance:0.000} m into the skirt.");
                }
            }
        }
        // Also holds the worn skirt to a steady tick that allocates no memory.
        Assert.Equal(0, SteadyAllocation());
        model.DestroyNow();
    }

    /// <summary>How far the skirt that she wears keeps from a forearm, which narrows from the elbow to the wrist.</summary>
    static float ForearmClearance(SceneObject model, Flank flank)
    {
        var bones = model.Child("body")!.Require<SkinnedRenderer>().Bones;
        // Expects exactly one renderer named "cloth". Single throws if she wears none or several.
        var cloth = model.GetAllInTree<SkinnedRenderer>().Single(renderer => renderer.Owner.Name == "cloth");
        Vector3 elbow = bones[flank.Forearm.Index].Position, wrist = bones[flank.Hand.Index].Position;
        return cloth.Shape!.Positions.Select(cloth.Owner.ToWorld).Min(point =>
        {
            // Finds the nearest place on the line from elbow to wrist, clamped to its ends, and
            // takes off the arm's radius there. Halfway along the radius is 26 mm, so a vertex 30
            // mm from the line has 4 mm to spare. A negative result is a vertex inside the arm.
            // The vertices of the cloth are measured, not the faces between them.
            float along = Scalar.Clamp01(Vector3.Dot(point - elbow, wrist - elbow) / Vector3.DistanceSquared(elbow, wrist));
            return Vector3.Distance(point, Vector3.Lerp(elbow, wrist, along)) - float.Lerp(0.031f, 0.021f, along);
        });
    }

    [Fact]
    public void A_full_skirt_gives_way_only_under_arms_that_hang_against_it_and_takes_its_give_back()
    {
        var model = new Figurine { Garments = ["CH_Skirt_23"], Pose = Poses.Stand }.Build();
        var room = model.GetInTree<ArmRoom>()!;
        var bones = model.Child("body")!.Require<SkinnedRenderer>().Bones;
        Quaternion[] Hinges() => [.. Rig.Skirt.Select(hinge => bones[hinge.Index].LocalRotation)];
        // The angle of a turn in degrees: a W of 0.966 gives about 30. The sign of W is dropped
        // because a quaternion and its negative are the same turn, and the clamp keeps rounding
        // from pushing Acos out of its range, which would give NaN.
        float Swing(Quaternion turn) => 2 * MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0, 1)) * Scalar.ToDegrees;

        // Her sides give way, while her front and back keep their flare.
        var pressed = Hinges();
        // The hinges run round the waist from one middle to the other, so a quarter of the way
        // round is a side, and 0 and twice that are front and back.
        int side = Rig.Skirt.Count / 4;
        Assert.True(Swing(pressed[side]) > 20, $"Her side gives only {Swing(pressed[side]):0} degrees.");
        Assert.True(Swing(pressed[0]) < Swing(pressed[side]) / 2 && Swing(pressed[2 * side]) < Swing(pressed[side]) / 2);

        // Pressing again, with no animation between, presses no further.
        room.Press();
        Assert.Equal(pressed, Hinges());

        // With her arms up, the skirt falls as the pose has it.
        (Poses.Stand with { Arms = Arms.High }).Strike(model);
        // Read before pressing, so that the comparison shows what Press does by itself.
        var posed = Hinges();
        room.Press();
        Assert.Equal(posed, Hinges());
        model.DestroyNow();
    }

    /// <summary>
    /// One resource name for each row of the type, without the "_a" that the first test adds for
    /// skirts.
    /// </summary>
    static IEnumerable<string> Templates(string type) => DressupTemplate.Lis().Where(row => row.Type == type).Select(row => row.ResName);

    static SkinnedRenderer Put(string name) => Assets.Require<Template>(Garment.Folder + name).Instantiate().GetInTree<SkinnedRenderer>()!;
}
