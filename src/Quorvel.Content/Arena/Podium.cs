using System.Globalization;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>The podium, whose three drums stand in a row along z and face -x, and the medals that are worn on it.</summary>
static class Podium
{
    // The rules stand a figure this high over its drum's object, and end their camera's flight at x = -1.8.
    const float Stance = 0.25f, Row = 2.7f, Radius = 0.7f;

    static readonly (float Z, float Height, Colour Metal, Colour Ribbon)[] Places =
        [(0, 0.56f, Gold, Pink), (1.5f, 0.44f, Colour.Hex(0xC9D3EA), Sky), (-1.5f, 0.34f, Colour.Hex(0xE59A5E), Mint)];

    static readonly MotionClip Win = new MotionClip("Win", 1.2f)
        .Size("Disc", [(0, 0.2f), (0.3f, 1.7f), (0.7f, 0.95f), (1.2f, 1)])
        .Angles("Disc", [(0, new(0, -360, 0)), (0.7f, default), (1.2f, default)]);

    public static void Register()
    {
        foreach (int place in (int[])[1, 2, 3])
            Assets.RegisterTemplate(FormattableString.Invariant($"Entities/Item/Prefab/P001_PR_Medal_0{place}"), () => Medal(place));
    }

    public static SceneObject Awards() => Kit.Group("Awards",
        Drum(1), Drum(2), Drum(3),
        Arch().At(Row + 1.1f, ArenaSet.Level).Turned(y: 90),
        Cameras.Eye("Camera").At(-4.6f, 2.3f, 2.4f).Turned(2.5f, 90)).Inactive();

    static SceneObject Drum(int place)
    {
        var (z, height, metal, ribbon) = Places[place - 1];
        float foot = Stance - height;
        var body = new BakedLight { From = new(0.4f, 0.8f, 0.6f) }.Scenery("Drum",
            Surfaces.Stepped(28, new(Radius, foot), new(Radius, Stance - 0.04f)).Graded(ribbon.Lighter(0.1f), ribbon.Lighter(0.4f)),
            Surfaces.Stepped(28, new(Radius, Stance - 0.002f), new(0, Stance - 0.002f)).Coloured(Cream),
            Solids.Ring(Radius, 0.035f, sides: 28, rows: 6).Coloured(metal).At(0, Stance - 0.035f).Repeated(2, new(0, 0.07f - height, 0)),
            Badge(Shapes.Rosette(12), 0.3f, metal, sides: 48).At(0, Stance - height / 2, Radius + 0.04f),
            Numeral(place, 0.26f, Plum).At(0, Stance - height / 2, Radius + 0.055f));
        return Kit.Group(FormattableString.Invariant($"PR_Podium_0{place}"), body).At(Row, ArenaSet.Level - foot, z).Turned(y: -90);
    }

    /// <summary>Balloons over the three.</summary>
    static SceneObject Arch() => new BakedLight().Scenery("Arch", Enumerable.Range(0, 33).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * i / 32);
        float stagger = i % 2 * 0.16f;
        return Solids.Ball(0.23f, sides: 12).Coloured(Rainbow[i % Rainbow.Count].Lighter(0.25f)).At(cos * (2.9f + stagger), 0.2f + sin * (2.75f + stagger), stagger);
    }));

    /// <summary>A flat shape of the painter's as a thin plaque, so many metres across.</summary>
    static Mesh Badge(Shape shape, float metres, Colour colour, int sides = 20)
    {
        using var outline = shape.ToPath();
        return Solids.Slab(outline, thickness: 8, sides: sides).Scaled(metres / 100).Coloured(colour);
    }

    /// <summary>Facing +z.</summary>
    static Mesh Numeral(int place, float metres, Colour colour) =>
        Badge(Lettering.Of(place.ToString(CultureInfo.InvariantCulture), 100), metres, colour, sides: 60).Turned(y: 180);

    static SceneObject Medal(int place)
    {
        var (_, _, metal, ribbon) = Places[place - 1];
        var band = Surfaces.Tube(0.011f, new(0, 0, 0.012f), new(0.04f, 0.07f, -0.004f), new(0.056f, 0.125f, -0.06f), new(0.04f, 0.145f, -0.13f), new(0, 0.148f, -0.15f));
        var disc = MeshJoining.Merge(
            Badge(Shapes.Rosette(12), 0.115f, metal, sides: 48),
            Badge(Shapes.Star, 0.07f, metal.Lighter(0.65f)).At(0, 0, 0.005f));
        return Kit.Group("Medal",
                Shiny("Ribbon", band.Coloured(ribbon).Paired()),
                Shiny("Disc", disc).At(0, -0.045f, 0.02f),
                Effect.InScene("Glints", 0.6f, Sparks.Twinkles(110, 110, perSecond: 4)).At(0, -0.04f, 0.06f))
            .With(new ClipPlayer(Win));

        static SceneObject Shiny(string name, Mesh mesh) =>
            new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Lit) { Gloss = 0.3f, Outline = 0.002f }));
    }
}
