/*
 * Supplies the prize-giving: Register offers a medal template for each place, and Awards builds
 * the drums, the arch behind them and the camera that looks at them, all switched off at first.
 * The Places table drives the medals, the drums and the painted rosettes, and a place is its index
 * plus one.
 */
using Quorvel.Content.Arena.Halls;
using static System.FormattableString;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>The podium, whose three drums stand in a row along z and face -x.</summary>
static class Podium
{
    // The rules stand a figure this high over its drum's object, and end their camera's flight at x = -1.8.
    const float Stance = 0.25f, Row = 3.05f, Radius = 0.7f, RosetteSize = 0.4f;
    const int RosettePixels = 128, Sides = 32;

    /// <summary>
    /// The order is the finishing order, which also fixes the medal names and the rosette tiles. No
    /// height should fall below RosetteSize, or the rosette would reach under the floor; the lowest
    /// drum leaves it 0.02.
    /// </summary>
    static readonly (float Z, float Height, Colour Metal, Colour Ribbon)[] Places =
        [(0, 0.6f, Gold, Pink), (1.5f, 0.5f, Colour.Hex(0xC9D3EA), Sky), (-1.5f, 0.42f, Colour.Hex(0xE59A5E), Mint)];

    static readonly Drawing Rosettes = new(Places.Length * RosettePixels, RosettePixels, canvas =>
    {
        foreach (var (index, place) in Places.Index())
        {
            using var middle = canvas.At((index + 0.5f) * RosettePixels, RosettePixels / 2);
            canvas.Solid(Shapes.Rosette(14).At(0, 0, 1.14f), place.Metal);
            canvas.Fill(Shape.Circle(0, 0, 39), Cream);
            canvas.Write(Invariant($"{index + 1}"), 0, 0, 72, Plum);
        }
    });

    public static void Register()
    {
        foreach (var (index, place) in Places.Index())
            Assets.RegisterTemplate(Invariant($"Entities/Item/Prefab/P001_PR_Medal_0{index + 1}"),
                () => WinnersMedal.Build(place.Metal, place.Ribbon));
    }

    /// <summary>
    /// The arch stands 1.1 behind the drums, and its quarter turn brings its face from -z to -x,
    /// towards the camera.
    /// </summary>
    public static SceneObject Awards() => Kit.Group("Awards",
        Drum(1), Drum(2), Drum(3),
        PodiumArch.Build().At(Row + 1.1f, ArenaSet.Level).Turned(y: 90),
        Cameras.Eye("Camera").At(-4.6f, 2.3f, 1.8f).Turned(2.2f, 90)).Inactive();

    static SceneObject Drum(int place)
    {
        var (z, height, metal, ribbon) = Places[place - 1];
        // The drum's foot lies below its object's origin: for first place 0.25 - 0.6 = -0.35.
        // Raising the object by 0.35 then sets the foot on the floor and leaves the top Stance
        // above the origin, whatever the height.
        float foot = Stance - height;

        // The top darkens towards its middle, since the player's gymnast leaves her shadow on the floor.
        var top = Surfaces.Lathe(Sides, 3, v => new(Radius * (1 - v), Stance - 0.002f))
            .Coloured(point => Cream.Darker(0.3f * Scalar.SmoothShare(0.45f, 0, (point with { Y = 0 }).Length())));
        // The second ring is shifted by 0.05 - height, which puts it 0.028 above the foot of any
        // drum.
        var body = new BakedLight { From = new(0.2f, 0.7f, 0.7f) }.Scenery("Drum",
            Surfaces.Stepped(Sides, new(Radius, foot), new(Radius, Stance - 0.02f)).Graded(ribbon, ribbon.Lighter(0.35f)),
            top,
            Solids.Ring(Radius, 0.05f, Sides, rows: 6).Coloured(metal).At(0, Stance - 0.022f).Repeated(2, new(0, 0.05f - height, 0)));
        // The card hangs down from the drum's top edge and stands 0.04 clear of its side, so that
        // the curve does not cut into it.
        var rosette = Cards.Standing(RosetteSize, RosetteSize, Stance - RosetteSize, -Radius - 0.04f).Turned(y: 180);
        return Kit.Group(Invariant($"PR_Podium_0{place}"), body,
            Cards.CutOut("Rosette", Rosettes, rosette.Showing(place - 1, Places.Length, 1)))
            .At(Row, ArenaSet.Level - foot, z).Turned(y: -90);
    }
}
