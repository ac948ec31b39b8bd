/*
 * Models the obstacles of the runner and registers each as a template under the road's item names.
 * Register pairs a mesh recipe with a trigger recipe; Add wraps them so that a template makes a
 * fresh object on each call but builds its mesh only once. The record flag is no template: callers
 * get it built directly. The shapes are merged from coloured solids, with whole models turned
 * askew at the end.
 */
using Quorvel.Game.Stages.Runner.Track;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>What stands on the track. The triggers err on the child's side: a horse's is small, and a trampoline's hard to miss.</summary>
static class Apparatus
{
    /// <summary>Above the track, in metres.</summary>
    public const float BarHeight = 2.3f;

    static readonly Colour Wood = Colour.Hex(0xF2C078), Steel = Colour.Hex(0xF4F0FF);

    /// <summary>
    /// Squashes and stretches the child called "Model", so that name must match the one given in
    /// Model. It starts and ends at size 1, which lets it be played again without a jump.
    /// </summary>
    static readonly MotionClip Bounce =
        new MotionClip("Bounce", 0.5f).Size("Model", [(0, 1), (0.08f, 0.8f), (0.2f, 1.18f), (0.34f, 0.95f), (0.5f, 1)]);

    public static void Register()
    {
        // Heights are measured from each object. The saddle triggers run from -0.55 to -0.05, the
        // trampolines' from 0 to 1.6, and the bar's from 2.2 to 2.4, round the high bar.
        Add("PR_Saddle_01", () => Horse(Violet), Trigger(0.3f, 0.5f, centre: -0.3f));
        Add("PR_Saddle_02", Vault, Trigger(0.3f, 0.5f, centre: -0.3f));
        Add("PR_Trampoline_01", () => Trampoline(Mint), Trigger(0.9f, 1.6f, centre: 0.8f), bounces: true);
        Add("PR_Trampoline_02", () => Trampoline(Coral), Trigger(0.9f, 1.6f, centre: 0.8f), bounces: true);
        Add("PR_Highlow", Bars, Trigger(0.2f, 0.2f, centre: BarHeight));
    }

    public static SceneObject RecordFlag()
    {
        // The path is released when the method ends; the slab has to be made from it before then.
        using var pennant = Shapes.Of("M0 -0.3 L0.9 0 L0 0.3Z").ToPath();
        return Model(MeshJoining.Merge(
            Rod(Steel, 0.035f, new(0, -1.5f, 0.9f), new(0, 1.4f, 0.9f)),
            Solids.Ball(0.08f, 10).At(0, 1.45f, 0.9f).Coloured(Gold),
            Solids.Slab(pennant, 0.03f, sides: 24).At(0, 1.05f, 0.9f).Coloured(Gold)));
    }

    static void Add(string name, Func<Mesh> model, Func<BoxCollider> trigger, bool bounces = false)
    {
        // Built when the first item is made and then shared by all later ones, so changing the
        // mesh of one would change them all. Collider, material and clip player are made anew for
        // each.
        var mesh = new Lazy<Mesh>(model);
        Assets.RegisterTemplate(RoadSpawn.Items + name, () =>
        {
            var item = Kit.Group(name, Model(mesh.Value)).With(trigger());
            return bounces ? item.With(new ClipPlayer(Bounce)) : item;
        });
    }

    /// <summary>
    /// Gives back a recipe and not a collider, since each item needs its own.
    /// </summary>
    static Func<BoxCollider> Trigger(float width, float height, float centre) =>
        () => new(width, height, 1) { Centre = new(0, centre, 0), IsTrigger = true };

    static SceneObject Model(Mesh mesh) =>
        new SceneObject("Model").With(new MeshRenderer(mesh, new Material(Shaders.Lit) { Outline = 0.008f, Gloss = 0.12f }));

    static Mesh Rod(Colour colour, float radius, params Vector3[] points) => Surfaces.Tube(radius, points).Coloured(colour);

    /// <summary>Its object is 0.53 above the track. It stands askew, to show its length.</summary>
    static Mesh Horse(Colour leather) => MeshJoining.Merge(
        Solids.Block(1.25f, 0.32f, 0.36f, 0.15f, steps: 2).At(0, 0.1f).Graded(leather, leather.Lighter()),
        Solids.Block(0.1f, 0.335f, 0.375f, 0.05f).At(0.4f, 0.1f).Coloured(Gold).Paired(),
        Solids.Ring(0.1f, 0.024f, 12, 6).Turned(z: 90).At(0.17f, 0.3f).Coloured(Wood).Paired(),
        Rod(Steel, 0.04f, new(0.38f, 0, 0), new(0.48f, -0.5f, 0)).Paired(),
        Solids.Block(0.14f, 0.07f, 0.55f, 0.03f).At(0.48f, -0.5f).Coloured(leather.Darker()).Paired()).Turned(y: 42);

    /// <summary>
    /// Four layers, each 0.16 high and narrower than the one below, from 1.1 wide down to 0.92. The
    /// lowest reaches down to -0.53, the same drop to the track as the horse's, and the cushion on
    /// top sinks 0.02 into the stack.
    /// </summary>
    static Mesh Vault() => MeshJoining.Merge(Enumerable.Range(0, 4).Select(layer =>
            Solids.Block(1.1f - layer * 0.06f, 0.16f, 0.62f - layer * 0.07f, 0.03f).At(0, layer * 0.16f - 0.45f)
                .Coloured(layer % 2 == 0 ? Coral : Gold)))
        .Add(Solids.Block(0.98f, 0.2f, 0.44f, 0.09f, steps: 2).At(0, 0.19f).Graded(Cherry, Cherry.Lighter())).Turned(y: 55);

    /// <summary>Tipped towards the camera, so that its bed shows.</summary>
    static Mesh Trampoline(Colour pad) => MeshJoining.Merge(
        Solids.Ring(0.62f, 0.1f).At(0, 0.26f).Graded(pad, pad.Lighter()),
        Solids.Cylinder(0.6f, 0.03f).At(0, 0.25f).Coloured(Violet.Darker()),
        Solids.Ring(0.26f, 0.03f, 16, 4).At(0, 0.28f).Coloured(Gold),
        Rod(Steel, 0.035f, new(0.6f, 0.22f, 0), new(0.66f, -0.2f, 0)).Around(6)).Turned(x: -14).At(0, 0.04f);

    /// <summary>The high bar crosses her way; the low one stands behind it.</summary>
    static Mesh Bars() => MeshJoining.Merge(Frame(BarHeight + 0.05f, 1.4f, Violet), Frame(1.55f, 1, Mint).At(-1.1f, 0, 0.9f));

    /// <summary>
    /// Only one half is modelled: an upright at span / 2 and the bar from the middle out to it.
    /// Paired adds the mirrored half and must come before the turn, or the halves would not meet in
    /// a straight bar.
    /// </summary>
    static Mesh Frame(float height, float span, Colour pad) => MeshJoining.Merge(
        Rod(Steel, 0.04f, new(span / 2, 0, 0), new(span / 2, height, 0)),
        Solids.Cylinder(0.075f, 0.8f, sides: 10).At(span / 2, 0).Coloured(pad),
        Solids.Block(0.16f, 0.1f, 0.7f, 0.04f).At(span / 2, 0.09f).Coloured(pad.Darker()),
        Solids.Ball(0.085f, 10).At(span / 2, height).Coloured(Gold),
        Rod(Wood, 0.04f, new(0, height, 0), new(span / 2, height, 0))).Paired().Turned(y: 114);
}
