/*
 * Builds two sets of loose hair as scene props, one fanned out for the basin and one hanging down
 * her back. Prepare creates the shared Made state, whose property initialisers start three tasks:
 * two pairs of meshes and one picture of knots. Register only stores factories; when one runs it
 * takes a task's Result, so it waits if that work is unfinished. Each factory wraps the meshes in
 * an object named "Locks" under a root with an Animator, and Sway's clips find the hair by that
 * name.
 */
using Quorvel.Content.Gymnast.Hair;

namespace Quorvel.Content.HairSalon;

/// <summary>Her hair let down: fanned out in the basin, and hanging down her back to be dried and combed.</summary>
static class LooseHair
{
    const string Folder = "Entities/DressUp/Prefab/";
    const float FilmLift = 0.0008f;
    static readonly Colour Ginger = Colour.Bytes(255, 110, 0);

    /// <summary>
    /// The box is wider than the 8 by 8 picture, so the tint fills it to the edges without a
    /// border.
    /// </summary>
    static readonly Drawing Film = Art.Centred(8, 8, canvas => canvas.Fill(Shape.Box(0, 0, 16, 16), Colour.Hex(0x4A1428, 0.45f)));

    // Crossing curls that make one knot, in millimetres from its root.
    static readonly Shape[] Curls =
    [
        "M0 0 C12 -18 38 -26 40 -44 C41 -61 18 -61 20 -46 C22 -33 44 -37 56 -58",
        "M-6 4 C-20 -12 -18 -34 -2 -38 C14 -42 16 -22 4 -20 C-8 -18 -10 -36 6 -52",
        "M4 2 C20 -4 34 -20 26 -32 C18 -44 4 -34 12 -24 C20 -14 36 -22 44 -36",
    ];

    /// <summary>Frizzy knots standing off her hair: each casts a soft shade on the locks below and catches the light on top.</summary>
    static readonly Drawing Tangles = Art.Centred(560, 640, canvas =>
    {
        Ink shade = ((Ink)Colour.Hex(0x5A1E08, 0.4f)).Soft(3);
        for (int knot = 0; knot < 24; knot++)
        {
            // Steps of 137.5 wrapped into -150 to 150 scatter the knots without rows: knots 0, 1,
            // 2 and 3 get -150, -12.5, 125 and -37.5. The missing 60 degrees leave a gap at the
            // bottom, and each third knot sits nearer the middle.
            float bearing = knot * 137.5f % 300 - 150, reach = knot % 3 == 0 ? 0.3f : 0.7f;
            using var rooted = canvas.At(Scalar.Sin(bearing) * 165 * reach, 30 - Scalar.Cos(bearing) * 240 * reach,
                scale: 0.8f + knot % 4 * 0.08f, turn: bearing - 35);
            // Even knots get two curls and odd ones three, so a knot never repeats a curve from
            // the three in Curls.
            for (int curl = 0; curl < 2 + knot % 2; curl++)
            {
                using var crossed = canvas.At(curl * 5 - 4, curl * 3, turn: curl * 28 - 20);
                var path = Curls[(knot + curl) % Curls.Length];
                // From wide to narrow, so each stroke leaves the one beneath showing at its sides.
                // Finishing one curl before the next lets the later curl's shade fall on the
                // earlier one.
                canvas.Stroke(path.At(3, 5), shade, 8);
                canvas.Stroke(path, Colour.Hex(0x9A3C10), 6);
                canvas.Stroke(path, Colour.Hex(0xE07A2C), 3.6f);
                canvas.Stroke(path.At(-0.8f, -1), Colour.Hex(0xFFC98A, 0.85f), 1.3f);
            }
        }
    });

    static readonly Vector2[] InTheBasin = [new(180, -30), new(205, -90), new(222, -150), new(250, -205), new(236, -260)];
    static readonly Vector2[] DownHerBack = [new(171, -40), new(176, -110), new(172, -180), new(178, -245), new(156, -310)];

    /// <summary>Begins to make the hair and its knots on other threads, while the rest of the salon is built.</summary>
    public static void Prepare() => World.State<Made>();

    public static void Register()
    {
        // Wetness 0 makes the film fully transparent, though its object is there under its name.
        Assets.RegisterTemplate(Folder + "CH_Hair_Blow01", () => Prop(
            Hair(World.State<Made>().InTheBasin.Result, "hair_wet_under", wetness: 0),
            new(Still("Dry"), new(Sway("Hair_Wash", 0.9f, degrees: 1.2f, puff: 0.015f)))));
        // Here the film starts visible and the knots at alpha 0. The knots are held by "Locks",
        // not by the root, so they sway with the hair.
        Assets.RegisterTemplate(Folder + "CH_Hair_Wash01", () => Prop(
            Hair(World.State<Made>().DownHerBack.Result, "hair_wet_stand", wetness: 1)
                .Holding(Flat("Tangles", Tangles, World.State<Made>().Tangles.Result, alpha: 0).At(0, 0.08f, -0.24f)),
            new(
                Still("Hair_idle"),
                new(Sway("Hair_Dry_a", 1.2f, degrees: 1, puff: 0.01f)),
                new(Sway("Hair_Dry_b", 0.45f, degrees: 3, puff: 0.06f)),
                Once("Hair_comb", degrees: 2.5f),
                Once("Hair_comb01", degrees: -2.5f),
                Once("Hair_MakeupDown", degrees: 5))));
    }

    /// <summary>A drawing in millimetres that stands in the scene, facing -z.</summary>
    public static SceneObject Flat(string name, Drawing drawing, float alpha = 1) => Flat(name, drawing, Sharp(drawing), alpha);

    /// <summary>
    /// Millimetres become metres: the 560 by 640 knots make a quad of 0.56 by 0.64. Taking a
    /// finished picture lets the knots use the one rasterised by Made.
    /// </summary>
    static SceneObject Flat(string name, Drawing drawing, Picture picture, float alpha) =>
        new SceneObject(name).With(new MeshRenderer(Mesh.Quad(drawing.Width / 1000, drawing.Height / 1000), SeeThrough(picture, alpha)));

    static Picture Sharp(Drawing drawing) => drawing.Rasterise(1.5f);

    /// <summary>
    /// Opacity sits on a new material for each call, so objects can share a picture at different
    /// alphas.
    /// </summary>
    static Material SeeThrough(Picture picture, float alpha) =>
        new(Shaders.Transparent) { Texture = picture, Colour = Colour.White.WithAlpha(alpha) };

    static SceneObject Prop(SceneObject hair, StateChart chart) => new SceneObject().Holding(hair).With(new Animator(chart));

    /// <summary>
    /// The renderer and the collider use the same mesh, and the film is a child, so all of it
    /// follows the animated "Locks". Renaming that object would cut it off from Sway.
    /// </summary>
    static SceneObject Hair((Mesh Locks, Mesh Film) made, string filmName, float wetness) =>
        new SceneObject("Locks") { Tag = "Hair" }
            .With(new MeshRenderer(made.Locks, new Material(PaintShaders.Hair) { Colour = Ginger, Outline = 0.0014f }),
                new MeshCollider(made.Locks))
            .Holding(new SceneObject(filmName).With(new MeshRenderer(made.Film, SeeThrough(Sharp(Film), wetness))));

    /// <summary>
    /// Copies are taken only after Curtains has added its part, or they would lack it. Vertex
    /// colours go to the locks alone; the film gets its colour from its texture and lies 0.0008 off
    /// the surface, so that the two don't fight for the same depth.
    /// </summary>
    static (Mesh Locks, Mesh Film) Locks(Vector2[] fall, float wave)
    {
        var hair = new Hairdo();
        hair.Add(hair.Loose(fall, gathered: 45, wave) with { Rows = 16, Locks = 12, Bulge = 10, Lengths = [0.95f, 1, 0.98f] });
        hair.Curtains(fullness: 22);
        Mesh locks = Copy(hair.Mesh, lift: 0), film = Copy(hair.Mesh, FilmLift);
        locks.Colours.AddRange(hair.Mesh.Colours);
        return (locks, film);
    }

    /// <summary>Made once in a run: the props only sway, and nothing changes their meshes or the knots' picture.</summary>
    sealed class Made
    {
        /// <summary>
        /// The class name is needed: inside Made, plain InTheBasin means this task, not the array
        /// of points.
        /// </summary>
        public Task<(Mesh Locks, Mesh Film)> InTheBasin { get; } = Task.Run(() => Locks(LooseHair.InTheBasin, wave: 7));

        public Task<(Mesh Locks, Mesh Film)> DownHerBack { get; } = Task.Run(() => Locks(LooseHair.DownHerBack, wave: 4));

        public Task<Picture> Tangles { get; } = Task.Run(() => Sharp(LooseHair.Tangles));
    }

    /// <summary>The hair itself, without its bones, ties or shadow.</summary>
    static Mesh Copy(Mesh hair, float lift)
    {
        // Only the first part's indices are taken, but the vertices are copied whole and in order,
        // so those indices still fit.
        var copy = new Mesh { Parts = [[.. hair.Parts[0]]] };
        copy.Positions.AddRange(hair.Positions.Zip(hair.Normals, (point, normal) => point + normal * lift));
        copy.Normals.AddRange(hair.Normals);
        copy.Uvs.AddRange(hair.Uvs);
        return copy;
    }

    static AnimatorState Still(string name) => new(Sway(name, 3, degrees: 0.3f, puff: 0));

    /// <summary>
    /// Needs a chart with a "Hair_idle" state to return to; of the two charts here, only the one
    /// for her back has it.
    /// </summary>
    static AnimatorState Once(string name, float degrees) => new(Sway(name, 0.8f, degrees, puff: 0.01f, Wrap.Once)) { Then = "Hair_idle" };

    /// <summary>
    /// Swings to one side, to the other and back to rest, so loops close without a jump.
    /// Hair_Dry_b, at 0.45 seconds, reaches +3 degrees at 0.1125 and -3 at 0.3375, and swells to
    /// 1.06 halfway. Negative degrees swing to the other side first.
    /// </summary>
    static MotionClip Sway(string name, float seconds, float degrees, float puff, Wrap wrap = Wrap.Loop) =>
        new MotionClip(name, seconds, wrap)
            .Angles("Locks", [(0, default), (seconds / 4, new(0, degrees, degrees)), (seconds * 0.75f, new(0, -degrees, -degrees)),
                (seconds, default)])
            .Size("Locks", [(0, 1), (seconds / 2, 1 + puff), (seconds, 1)]);
}
