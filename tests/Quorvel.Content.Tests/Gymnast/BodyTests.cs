/*
 * Tests the gymnast's body mesh and the garments cut from it, by geometry and by rendered pixels.
 * One shell serves as the cloth: it is cut without lift to inspect the skin, or painted and
 * registered as a template that a model then wears. Covered skin is compared with the shared body
 * mesh, which a body uses while nothing hides any of it.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Painting;
using Quorvel.Game.Framework.Util;

namespace Quorvel.Content.Tests.Gymnast;

public class BodyTests : TestWorld
{
    static readonly BodyShell Whole = new(new(-700, -140, 700, 1450), 0.003f);

    public BodyTests() => ContentCatalogue.Register();

    [Fact]
    public void Her_skin_is_closed_and_every_face_of_it_looks_the_same_way_as_its_neighbours()
    {
        var mesh = (Whole with { Lift = 0 }).Cut();
        // Each triangle ABC gives the directed edges AB, BC and CA. They are compared by position,
        // not index, so vertices doubled along a seam still meet.
        var edges = mesh.Parts.SelectMany(part => part).Select(index => mesh.Positions[index]).Chunk(3)
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3]))).ToList();

        // Two neighbours that look the same way run along their common edge in opposite
        // directions; the same direction twice means one is flipped, or that a third face shares
        // the edge.
        Assert.Distinct(edges);
        // An edge without its reverse would border a hole.
        Assert.Empty(edges.Except(edges.Select(edge => (edge.To, edge.From))));
        // The edges would agree just as well on a body turned inside out, so one normal has to
        // point forwards.
        Assert.True(BodyMesh.Under(PaperDoll.Neckline)!.Value.Normal.Z > 0);
    }

    [Fact]
    public void The_landmarks_of_the_paper_doll_lie_over_her_joints()
    {
        (Vector2 Place, Vector3 Joint)[] landmarks =
        [
            (PaperDoll.Elbow, Physique.Elbow), (PaperDoll.Wrist, Physique.Wrist), (PaperDoll.Knee, Physique.Knee),
            (PaperDoll.Ankle, Physique.Ankle), (PaperDoll.Ball, Physique.Ball),
        ];
        Assert.All(landmarks, landmark =>
        {
            // The same place on the doll falls on opposite sides of her from the front and from
            // the back, hence the mirrored joint here and the plain one below.
            Assert.InRange(Vector3.Distance(BodyMesh.Under(landmark.Place)!.Value.Point, Rig.Left.Of(landmark.Joint)), 0, 0.05f);
            Assert.InRange(Vector3.Distance(BodyMesh.Under(landmark.Place, onBack: true)!.Value.Point, landmark.Joint), 0, 0.05f);
        });
    }

    [Fact]
    public void Nothing_of_her_pokes_through_a_shell_in_a_split_or_a_bridge()
    {
        var paint = Whole.Paint(canvas => canvas.Fill(Shape.Box(0, 600, 1400, 1800), 0x0000FF), pixelsPerMillimetre: 0.1f);
        Assets.RegisterTemplate(Garment.Folder + "suit", () => Garment.Of(Whole.Cut(paint), BodyShell.Cloth(paint)));

        Assert.All([Poses.Split, Poses.Bridge, Poses.Present], pose =>
        {
            var picture = new Portrait(400, 400) { Angles = new(5, 240, 0) }.Take(() =>
            {
                var model = new Figurine { Garments = ["suit"], Pose = pose }.Build();
                // The shell is judged on her body alone, so her head must not add skin to the
                // count.
                model.Descendant(Rig.Head.Name)!.Active = model.Child("head")!.Active = false;
                return model;
            });
            // Half-covered pixels along the outline are dropped, as they would blur the colours.
            var shown = picture.Pixels.ToArray().Where(pixel => pixel.A == 255).ToList();

            // Her fingers stay bare.
            Assert.InRange(shown.Count(pixel => pixel.G > 110), 1, shown.Count / 40);
        });
    }

    [Fact]
    public void Her_toes_stand_on_the_floor_bare_and_go_with_the_end_of_a_foot_that_a_shoe_covers()
    {
        // Only her toes reach this far ahead of her ankles.
        var rest = BodyMesh.Shared.Positions;
        // These are vertex numbers of the shared mesh, so the checks below rely on a covered body
        // keeping that numbering and dropping only triangles.
        var tips = Enumerable.Range(0, rest.Count).Where(vertex => rest[vertex].Z > 0.15f).ToHashSet();
        static SkinnedRenderer Body(SceneObject model) => model.Child("body")!.Require<SkinnedRenderer>();
        // The sign of x at rest tells one foot from the other.
        bool HasToes(SceneObject model, int sign) => Body(model).Mesh!.Parts[0].Chunk(3)
            .Any(corners => corners.All(tips.Contains) && MathF.Sign(rest[corners[0]].X) == sign);

        foreach (var pose in new[] { Poses.Stand, Poses.Present })
        {
            var bare = new Figurine { Pose = pose }.Build();
            var shape = Body(bare).Shape!.Positions;
            Assert.InRange(tips.Min(vertex => Body(bare).Owner.ToWorld(shape[vertex]).Y), -0.003f, 0.012f);
            Assert.True(HasToes(bare, 1) && HasToes(bare, -1));
            bare.DestroyNow();
        }

        // Ballet shoes cover them; leggings end at the ankle.
        foreach (var (garment, isBare) in new[] { ("CH_Socks_11", false), ("CH_Socks_49", true) })
        {
            var model = new Figurine { Garments = [garment] }.Build();
            Assert.Equal([isBare, isBare], new[] { HasToes(model, 1), HasToes(model, -1) });
            model.DestroyNow();
        }
    }

    [Fact]
    public void A_garment_hides_the_skin_under_its_opaque_paint_only_and_only_while_it_is_shown()
    {
        // Opaque over the front of her upper half, and sheer everywhere else.
        var paint = Whole.Paint(
            canvas =>
            {
                canvas.Fill(Shape.Box(0, 600, 1400, 1800), Colour.Hex(0x0000FF, 0.6f));
                // Painted over the sheer coat, so it must come second. The painter after this one
                // does the back, which stays sheer.
                canvas.Fill(Shape.Box(0, 0, 1400, 1000), 0x0000FF);
            },
            canvas => canvas.Fill(Shape.Box(0, 600, 1400, 1800), Colour.Hex(0x0000FF, 0.6f)),
            pixelsPerMillimetre: 0.5f);
        Assets.RegisterTemplate(
            Garment.Folder + "half", () => Garment.Of(Whole.Cut(paint), BodyShell.Cloth(paint)).Hiding(Whole.Hides(paint)));
        var model = GymnastModel.Build();
        var body = model.Child("body")!.Require<SkinnedRenderer>();
        var cloth = TZUtils.Skin2Skeleton(Assets.Require<Template>(Garment.Folder + "half").Instantiate(model), body.Bones).Owner;
        Tick();

        var all = Centres(BodyMesh.Shared);
        // Triangles are matched by their exact centres, which works because the covered mesh takes
        // its positions unchanged from the shared one.
        var hidden = all.Except(Centres(body.Mesh!)).ToList();
        Assert.InRange(hidden.Count, all.Count / 8, all.Count / 3);
        Assert.All(hidden, centre => Assert.True(centre.Y > 0.8f && centre.Z > -0.05f, $"{centre} is hidden"));

        cloth.Active = false;
        // The very same object is expected, not an equal mesh.
        Assert.Same(BodyMesh.Shared, body.Mesh);
        cloth.Active = true;
        Assert.Equal(all.Count - hidden.Count, body.Mesh!.Parts[0].Count / 3);

        // Other outfits tried on meanwhile, by her or by others, do not leave her skin hidden.
        for (int outfit = 0; outfit < 20; outfit++) BodyMesh.Covered([[outfit]]);
        // Destroyed while still shown, so the skin has to return without the cloth being switched
        // off first.
        cloth.DestroyNow();
        Assert.Same(BodyMesh.Shared, body.Mesh);

        static List<Vector3> Centres(Mesh mesh) => [.. mesh.Parts[0].Chunk(3).Select(corners =>
            (mesh.Positions[corners[0]] + mesh.Positions[corners[1]] + mesh.Positions[corners[2]]) / 3)];
    }
}
