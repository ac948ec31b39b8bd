/*
 * Lays the town out once as a table of plots and builds from it a row that the scroll view moves.
 * Buildings, sights and parkland hang under the "Street" object, which carries the scroll view,
 * while the start, end and middle markers stay outside it. Drags are caught both on the buildings
 * and on a large collider behind them, and go to the same row.
 */
using Quorvel.Game.Ui.Lists;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The nine buildings in their row. Their places go with the stops at which the rules bring the row to rest.</summary>
static class HighStreet
{
    /// <summary>The x of the middle of the view.</summary>
    public const float Middle = 2.24f;

    /// <summary>
    /// LeftEnd equals FirstX + Margin, 1.5 + 0.45 = 1.95; keep the three in step.
    /// </summary>
    const float FirstX = 1.5f, Margin = 0.45f, LeftEnd = 1.95f, RightEnd = 3.92f;

    static readonly Drawing Trophy = Art.Centred(112, 112, canvas => canvas.Solid(Glyphs.Trophy.At(0, 0, 0.9f), Gold));

    static readonly Drawing Shade =
        Art.Centred(100, 100, canvas => canvas.Glow(Shape.Box(0, 0, 76, 70, 24), Colour.Hex(0x2C7A5A, 0.45f), 5));

    /// <summary>
    /// The order here gives the scroll items their index, and the first and last places also set
    /// where the fountain and mill stand. This field must come after Trophy, because static fields
    /// are filled in the order of the text and the sign would otherwise get null.
    /// </summary>
    static readonly (Building Building, float X, Poster Sign)[] Plots =
    [
        Plot(BeautyShops.Spa(), 0, StageEmblems.Spa, Sky),
        Plot(BeautyShops.MakeUp(), 1.09f, StageEmblems.All[3], Pink),
        Plot(BeautyShops.Salon(), 2.18f, StageEmblems.All[1], Violet),
        Plot(FashionShops.Boutique(), 3.27f, StageEmblems.All[2], Gold),
        Plot(FashionShops.NailBar(), 4.27f, StageEmblems.All[5], Coral),
        Plot(Venues.Arena(), 5.45f, Trophy, Violet),
        Plot(Venues.Track(), 6.72f, StageEmblems.Training, Mint),
        Plot(FashionShops.Studio(), 7.85f, StageEmblems.All[6], Sky),
        Plot(Venues.Restaurant(), 8.97f, StageEmblems.All[7], Pink),
    ];

    /// <summary>The row, its fixed markers, and an unseen wall behind it by which it is dragged.</summary>
    public static SceneObject Build(out ScrollView3D scroll)
    {
        SceneObject start = new SceneObject("start").At(LeftEnd, 0), end = new SceneObject("end").At(RightEnd, 0);
        var midLine = new SceneObject("midLine").At(Middle, Building.Waist);
        // The local name is needed because a lambda may not use an out parameter.
        var row = scroll = new()
        {
            vertical = false,
            autoGrid = false,
            start = start,
            end = end,
            midLine = midLine,
            midRadiu = 0.01f,
            strength = 5,
            moveOffset = new(Margin, 0),
        };
        // ToArray builds the objects once. Left lazy, the query would run again below, and the
        // scroll view would hold items of buildings that are not in the scene.
        var buildings = Plots.Select((plot, index) => plot.Building.Build(plot.Sign.Build(), ShadeUnder(plot.Building))
            .At(plot.X, Building.Waist).With(new ScrollItem3D { index = index }).Dragging(row)).ToArray();
        row.objs = [.. buildings.Select(building => building.Require<ScrollItem3D>())];
        return Kit.Group("Town", start, end, midLine,
            Kit.Group("Street", [.. buildings, Sights.Build(Plots[0].X, Plots[^1].X), Parkland.Build()]).At(FirstX, 0).With(row),
            new SceneObject("Surroundings").At(Middle, 0, 1).With(new BoxCollider(20, 20)).Dragging(row));
    }

    /// <summary>Lets a drag that begins on it move the row.</summary>
    public static SceneObject Dragging(this SceneObject handle, ScrollView3D row) =>
        handle.With(new WidgetEventDelegate(), new ScrollDrag { scroll = row });

    /// <summary>
    /// The post ends 63 units below the drawing's middle: 63 * 0.7 / 325 = 0.136 m, so a height of
    /// 0.135 puts its foot on the ground.
    /// </summary>
    static (Building, float, Poster) Plot(Building building, float x, Drawing emblem, Colour colour) =>
        (building, x, new(Fronts.Signpost(emblem, colour), new(building.Size.X * 0.26f, 0.135f, -0.98f), 0.7f));

    /// <summary>
    /// It lies 0.003 over the lawn so that the two do not compete for the same depth. As one of the
    /// grounds it is outside "Body" and is not squashed by a tap.
    /// </summary>
    static SceneObject ShadeUnder(Building building) =>
        new Poster(Shade, new(0.04f, 0.003f, 0)).Build().Turned(x: 90).Scaled(building.Size.X * 1.25f, 1);
}
