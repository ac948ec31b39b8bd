using Quorvel.Content.Competition;
using Quorvel.Game.Career.Hub;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub;

/// <summary>Along the top of the hub: her name plate, the bar of hearts, and the buttons of the ranking and the phone.</summary>
static class TopBar
{
    /// <summary>Of the heart at the bar's left end, from the middle of the screen. A 4:3 window has room to each side.</summary>
    public static readonly Vector2 HeartPlace = new(20, UiRoot.Height / 2 - Kit.Corner);

    const float PlateWidth = 300, PlateHeight = 80, TextWidth = 190, BarWidth = 200, BarHeight = 34;

    static readonly Drawing Chosen = Faces.Spilling(104, 104, canvas => canvas.Stroke(Shape.Circle(0, 0, 48), Gold, 7));

    public static SceneObject Buttons() => Kit.Group("mainBtn",
        NamePlate().Pinned(Side.TopLeft, 140 + PlateWidth / 2, -Kit.Corner).Named("Left"),
        Kit.Group("Both",
            Kit.RoundButton("rankInfo", Glyphs.Podium, Coral).Holding(Kit.Picture("click", Chosen)).At(-102, 0),
            Kit.RoundButton("videoInfo", Glyphs.Phone, Sky).Holding(Kit.Picture("click", Chosen)))
            .Pinned(Side.TopRight, -Kit.Corner, -Kit.Corner).Named("Right")).With<MainButton>();

    public static SceneObject Hearts(SceneObject over) => Kit.Group("StarBar",
        Kit.Picture("Groove", Grounds.Groove(BarWidth, BarHeight)).At(BarWidth / 2 + 10, 0).Holding(
            Kit.Picture("Bar", Grounds.Filling(BarWidth, BarHeight, Pink)),
            Kit.Title("info", "", Pink, size: 26)),
        Kit.Picture("Star", Faces.Charm(Shapes.Star, Gold, 60)).At(BarWidth + 10, 2),
        Kit.Group("starIcon", Kit.Picture("Heart", Faces.Charm(Shapes.Heart, Cherry, 72)).Pulsing(0.06f, 0.8f)))
        .With(new StarBar { position3D = over });

    static SceneObject NamePlate() => Kit.Button("roleInfo", Faces.Pill(Pink, PlateWidth, PlateHeight)).Holding(
        Kit.Picture("click", Chosen).At(34 - PlateWidth / 2, 0).Scaled(1.12f),
        Heads.Framed("info_head", 96).At(34 - PlateWidth / 2, 0),
        Kit.Title("txt_name", "", Pink, size: 32, TextWidth).At(38, 17),
        Kit.Title("txt_rank_a", "", Pink, size: 23, TextWidth).At(38, -17));
}
