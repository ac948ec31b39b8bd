using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Content.Start;
using Quorvel.Content.Wardrobe.Skirts;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Tools.Sheets;

/// <summary>
/// The three gymnasts among whom a player chooses, as their rows dress them and again in the fullest skirt and slippers, in the
/// views that show a body's faults: standing from three sides, arms overhead, a split, a backbend and the face close up.
/// </summary>
static class CandidateLikenesses
{
    public const string Pattern = "candidates";

    /// <summary>The fullest skirt and a pair of slippers, which test the arms and the feet.</summary>
    public static readonly IReadOnlyList<string> Dressing = ["CH_Skirt_23", "CH_Socks_11"];

    static readonly Pose Overhead = Poses.Stand with { Arms = Arms.Up };

    public static IEnumerable<Exhibit> Exhibits(Rehearsal rehearsal, int side) =>
        Enumerable.Range(1, Candidates.Rows.Count).SelectMany(number => new[]
        {
            Exhibit(rehearsal, number, [], side),
            Exhibit(rehearsal, number, Dressing, side),
        }).ToList();

    /// <summary>One of them as her row dresses her, with more garments on top, facing +z at the origin; gone with its root.</summary>
    public static SceneObject Dressed(Rehearsal rehearsal, int number, IEnumerable<string> garments)
    {
        var root = Candidates.Build(number);
        for (int tick = 0; tick < 3; tick++) rehearsal.Tick();
        var model = root.Child($"Vess0{number}")!;
        model.LocalRotation = Quaternion.Identity;
        var bones = model.Child("body")!.Require<SkinnedRenderer>().Bones;
        foreach (string name in garments)
            TZUtils.Skin2Skeleton(Assets.Require<Template>(Garment.Folder + name).Instantiate(model), bones);
        foreach (var cover in model.GetAllInTree<SkinCover>()) cover.Apply();
        return root;
    }

    /// <summary>Puts her in a pose at once, with her hair and skirt settled.</summary>
    public static void Strike(SceneObject root, Pose pose)
    {
        var model = root.Children[0];
        pose.Strike(model);
        foreach (var room in model.GetAllInTree<ArmRoom>()) room.Press();
        foreach (var springs in model.GetAllInTree<SpringSkeleton>()) springs.Settle();
    }

    static Exhibit Exhibit(Rehearsal rehearsal, int number, IReadOnlyList<string> garments, int side)
    {
        var root = Dressed(rehearsal, number, garments);
        var model = root.Children[0];
        List<Picture> views = [];
        void Take(Pose pose, float pitch, float bearing, Box? framing = null)
        {
            Strike(root, pose);
            views.Add(new Portrait(side, side) { Angles = new(pitch, bearing, 0), Framing = framing }.Of(model));
        }
        foreach (float bearing in (ReadOnlySpan<float>)[180, 270, 0]) Take(Poses.Stand, 4, bearing);
        Take(Overhead, 4, 180);
        Take(Overhead, 4, 225);
        Take(Poses.Split, 4, 270);
        Take(Poses.Bridge, 4, 270);
        Strike(root, Poses.Stand);
        var head = model.Descendant(Rig.Head.Name)!.Position;
        Take(Poses.Stand, 2, 180, Box.Around(head + new Vector3(0, 0.075f, 0.06f), new(0.2f, 0.2f, 0)));
        Take(Poses.Stand, 10, 180, Box.Around(new(0, 0.08f, 0.1f), new(0.34f, 0.18f, 0.1f)));
        Take(Poses.Stand, 8, 235, Box.Around(new(0.08f, 0.06f, 0.07f), new(0.26f, 0.14f, 0.26f)));
        Take(Poses.Stand, 6, 200, Box.Around(new(0.1f, 0.95f, 0), new(0.5f, 0.42f, 0.3f)));
        Take(Overhead, 2, 200, Box.Around(new(0.15f, 1.22f, 0), new(0.24f, 0.26f, 0.16f)));
        Take(Overhead, 2, 245, Box.Around(new(0.15f, 1.22f, 0), new(0.24f, 0.26f, 0.16f)));
        Take(Poses.Stand with { Arms = Arms.Wide }, 2, 200, Box.Around(new(0.17f, 1.2f, 0), new(0.3f, 0.26f, 0.16f)));
        Take(Poses.Present, 4, 200);
        int triangles = model.GetAllInTree<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Owner.ActiveInTree)
            .Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        root.DestroyNow();
        string dress = garments.Count > 0 ? " in " + string.Join(", ", garments) : "";
        return new(FormattableString.Invariant($"{Candidates.Rows[number - 1]}{dress}: {triangles:N0} triangles"), views);
    }
}
