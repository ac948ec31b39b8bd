/*
 * Turns a garment's template or a move into pictures of the figure. OfGarment measures the garment
 * on a throwaway instance, then dresses a figurine in it for three portraits. FilmStrips bakes the
 * move and photographs one model over and over, so its local functions share the model, puppet and
 * hips, and each portrait depends on the pose that Show set last.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Modelling;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Content.Painting;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Tools.Sheets;

/// <summary>Pictures garments as she wears them, and moves as she makes them.</summary>
static class FigureLikenesses
{
    const int Frames = 12;

    const float Front = 180, Side = 270;

    /// <summary>From the front, from behind and in a split; null for a resource that is no garment.</summary>
    public static IReadOnlyList<Picture>? OfGarment(string path, int side)
    {
        if (!path.StartsWith(Garment.Folder, StringComparison.Ordinal) || Assets.Load<Template>(path) is not { } template) return null;
        var sample = template.Instantiate();
        // A template without a child named like the rig's root is no garment; the null lets
        // Likenesses picture it in another way.
        var cloth = sample.Child(Rig.Root.Name) == null ? (Box?)null : sample.GetInTree<SkinnedRenderer>()?.Mesh?.Bounds;
        sample.DestroyNow();
        if (cloth is not { } bounds) return null;

        // What lies along the arms is seen where they then are; the rest is framed by itself.
        var framing = bounds.Min.Y > Physique.Waist ? new(new(-0.45f, 0.7f, 0), new(0.45f, 1.3f, 0))
            : new Box(bounds.Min with { X = MathF.Max(bounds.Min.X, -0.35f) },
                bounds.Max with { X = MathF.Min(bounds.Max.X, 0.35f) }).Grown(0.05f);
        var figure = new Figurine { Garments = [path[Garment.Folder.Length..]], Pose = Poses.Stand with { Arms = Arms.Low } };
        return
        [
            new Portrait(side, side) { Angles = new(8, Front + 12, 0), Framing = framing, Margin = 0 }.Take(figure.Build),
            new Portrait(side, side) { Angles = new(8, 25, 0), Framing = framing, Margin = 0 }.Take(figure.Build),
            new Portrait(side, side) { Angles = new(8, Side - 35, 0) }.Take((figure with { Pose = Poses.Split }).Build),
        ];
    }

    /// <summary>Two strips of evenly spaced frames. The camera follows her, over a floor that is ruled every quarter of a metre.</summary>
    public static IEnumerable<Exhibit> FilmStrips(string name, Move move, int side)
    {
        var clip = move.Bake(name);
        // Each frame is taken from the middle of its twelfth of the clip: 2.4 s gives 0.1, 0.3 and
        // so on to 2.3, so neither the very start nor the very end is shown.
        float[] times = [.. Enumerable.Range(0, Frames).Select(frame => clip.Length * (frame + 0.5f) / Frames)];
        var model = new Figurine().Build();
        var stage = new SceneObject().Holding(model, Floor());
        var (puppet, hips) = (new Puppet(model), model.Child(Rig.Root.Name)!);
        // Runs through the whole move once before any picture, to find the highest hips. Both
        // strips then share one height of view, so a leap rises within the frame: hips at 1.2 give
        // 2.25, and lower moves keep 2.
        float top = MathF.Max(2, times.Max(time => Show(time).Y) + 1.05f);
        Exhibit Strip(string view, float bearing) => new(
            FormattableString.Invariant($"{name}, {clip.Length:0.0} s, from the {view}"),
            Array.ConvertAll(times, time => new Portrait(side, side)
            {
                Angles = new(3, bearing, 0),
                Framing = Box.Around(Show(time) with { Y = top / 2 - 0.03f }, new(0, top, 0)),
                Margin = 0.02f,
            }.Of(stage)));
        // The arrays are filled at once, so every portrait is taken before the stage is destroyed.
        Exhibit[] strips = [Strip("front", Front), Strip("side", Side)];
        stage.DestroyNow();
        return strips;

        // Poses the model for a moment and returns where the hips then are. Place and rotation are
        // set afresh first, so that Carry starts from the same state whichever frame came before;
        // the springs settle last, on the finished pose.
        Vector3 Show(float time)
        {
            (model.LocalPosition, model.LocalRotation) = (move.CarriedAlong?.Invoke(time) ?? default, Quaternion.Identity);
            clip.Carry(model, 0, time);
            puppet.Show(clip, time);
            model.Require<FaceMotion>().Strike(move.FaceAt(time));
            foreach (var springs in model.GetAllInTree<SpringSkeleton>()) springs.Settle();
            return hips.Position;
        }
    }

    static SceneObject Floor()
    {
        // From -8, 64 steps of 0.25 reach 8, as wide as the bars are long.
        var rules = Solids.Block(0.012f, 0.002f, 16).At(-8, 0).Repeated(65, new(0.25f, 0, 0)).Around(4);
        return new SceneObject().With(new MeshRenderer(rules.Coloured(Palette.Violet.Lighter(0.4f)), new Material(Shaders.Flat)));
    }
}
