/*
 * Builds the tray of eight slots and the bar of eight segments, both kept at the top of the screen
 * and both inactive at first. Slots joins each slot's collider, slider and glowing edge to the
 * game's DisplayBar, and Progress builds empty segments for DanceProgressBar. Register must come
 * before Slots, which asks for the cross template by its path. BetweenTheCorners then fits the
 * tray to the window on each update.
 */
using System.Globalization;
using Quorvel.Game.Career.Routines;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The two bars at the top of the screen: the slots that a routine is laid in, and the progress of its performance.</summary>
static class RoutineBars
{
    /// <summary>
    /// Cards sets the count for both bars. OverTheCards is how far a slot's slider is raised in
    /// drawing order.
    /// </summary>
    const int Cards = 8, OverTheCards = 6;
    const float SlotSize = 94, TrayWidth = 932, TrayHeight = 124, SegmentWidth = 52, SegmentPitch = 56, SegmentHeight = 30;
    const string CrossPath = "UI/Prefabs/P001/CardCross";

    // From where the rules put it, on the top edge of a card, to the corner.
    static readonly Vector3 CrossShift = new(22, -6, 0);

    static readonly Drawing Fuse = Art.Centred(SlotSize + 8, SlotSize + 8, canvas =>
        canvas.Stroke(Shape.Box(0, 0, SlotSize - 2, SlotSize - 2, 26), Ink.Down(Gold.Lighter(), Gold), 8));

    static readonly Drawing Spark = Art.Centred(44, 44, canvas => canvas.Twinkle(0, 0, 32));

    public static void Register() => Assets.RegisterTemplate(CrossPath, Cross);

    public static SceneObject Slots()
    {
        // The tray is centred on the midpoint of the first and last slots, so it follows if
        // DisplayBar moves its places.
        var middle = (DisplayBar.PlaceOf(0) + DisplayBar.PlaceOf(Cards - 1)) / 2;
        return Kit.Group("DisplayerBar", Kit.Picture("Tray", Grounds.Cushion(TrayWidth, TrayHeight, Blush)).At(middle))
            .Holding(Enumerable.Range(0, Cards).Select(Slot))
            .With(
                new KeepSideWidget { side = Side.Top },
                new BetweenTheCorners(TrayWidth),
                new DisplayBar { runSliderEffect = true, close = Assets.Require<Template>(CrossPath) })
            .Inactive();
    }

    public static SceneObject Progress()
    {
        const float Length = Cards * SegmentPitch + 12;
        // The query is lazy: the segments come into being when the group reads it, and a second
        // reading would build another set.
        var segments = Enumerable.Range(0, Cards).Select(i =>
        {
            var segment = Kit.Picture("Segment", Grounds.Filling(SegmentWidth, SegmentHeight, Rainbow[i % Rainbow.Count]))
                .At(SegmentX(i), 0);
            segment.Require<Sprite>().FillAmount = 0;
            return segment;
        });
        var groove = Faces.Spilling(Length, 44, canvas =>
        {
            canvas.Place(Grounds.Groove(Length, 44), 0, 0);
            for (int i = 0; i < Cards; i++) canvas.Fill(Shape.Box(SegmentX(i), 0, SegmentWidth, SegmentHeight, 15), White.WithAlpha(0.3f));
        });

        return Kit.Group("DanceProgressBar",
                new SceneObject("Headroom").With(new Widget { Size = new(1, Kit.Corner * 2) }),
                Kit.Picture("Groove", groove),
                Kit.Group("Fore", segments),
                Kit.Picture("Start", Faces.Charm(Glyphs.Music, Pink, 58)).At(-Length / 2 - 20, 2).Pulsing(),
                Kit.Picture("Goal", Faces.Charm(Shapes.Star, Gold, 72)).At(Length / 2 + 20, 3))
            .With(new KeepSideWidget { side = Side.Top, offset = new(26, 0) }, new DanceProgressBar()).Inactive();

        // Centres the row on 0: for eight cards, slot 0 is at -3.5 * 56 = -196 and slot 7 at 196.
        // The groove is 460 long, which leaves 8 beyond the outer segments.
        static float SegmentX(int i) => (i - (Cards - 1) / 2f) * SegmentPitch;
    }

    /// <summary>
    /// Picture and collider take the same shift, so the place to press stays under the cross.
    /// </summary>
    static SceneObject Cross() => Kit.Group("close", Kit.Picture("Cross", Faces.Round(Glyphs.Cross, Coral, 40)).At(CrossShift))
        .With(new BoxCollider(60, 60) { Centre = CrossShift }, new Button()).OnLayer(Layers.Ui);

    static SceneObject Slot(int i)
    {
        var fuse = Kit.Picture("Fuse", Fuse).Inactive();
        var spark = Kit.Picture("Spark", Spark).With(new ThumbFollow { R = SlotSize / 2 + 2, useParticle = false }).Inactive();
        var slider = new RadioSlider { forground = fuse.Require<Sprite>(), thumb = spark.Require<ThumbFollow>() };
        // Attaching the slider here gives it the owner that the slot holds below, so this line
        // can't move after it.
        GameUtils.IncreaseZOrder(Kit.Group("Slider", fuse, spark).With(slider), OverTheCards, isPositive: true);

        // Names count from one and places from zero: "Item1" stands at PlaceOf(0). The slider also
        // travels as userData, which is how the bar item can reach it.
        return Kit.Picture(FormattableString.Invariant($"Item{i + 1}"), Well(i + 1)).Holding(slider.Owner).At(DisplayBar.PlaceOf(i))
            .With(new BoxCollider(DisplayBar.INTERVAL, TrayHeight + 20), new BarItem { userData = slider });
    }

    static Drawing Well(int number) => Art.Centred(SlotSize, SlotSize, canvas =>
    {
        var well = Shape.Box(0, 0, SlotSize, SlotSize, 24);
        canvas.Fill(well, Ink.Down(Blush.Lighter(0.55f), Cream));
        canvas.Hollow(well, depth: 5, strength: 0.25f);
        canvas.Write(number.ToString(CultureInfo.InvariantCulture), 0, 2, 50, Pink.WithAlpha(0.45f));
    });

    /// <summary>Shrinks a bar where the window is narrow, so that it stays between the corner buttons and off the gymnast.</summary>
    sealed class BetweenTheCorners(float width) : Component
    {
        /// <summary>
        /// Room kept free at each end, in interface units. The sides differ, so a tight bar can't
        /// sit in the middle.
        /// </summary>
        const float LeftButtons = 224, RightButton = 128;

        /// <summary>
        /// The screen width last placed for. It starts at 0, so the first pass places the bar.
        /// </summary>
        float fittedTo;

        protected override void OnWake() => OnUpdate();

        protected override void OnUpdate()
        {
            float screen = Display.Width * UiRoot.UnitsPerPixel;
            // On a screen 1136 wide the bar may take 1136 - 352 = 784, a scale of about 0.84. A
            // wide screen stops at 1.
            float scale = MathF.Min(1, (screen - LeftButtons - RightButton) / width);

            // Placing it at its side resets its scale.
            Owner.Scaled(scale, scale);
            // While the bar is moving, the width is not noted, so placing is tried again on later
            // updates until the tweens end.
            if (screen == fittedTo || Owner.HasTweens()) return;
            fittedTo = screen;

            var keeper = Owner.Require<KeepSideWidget>();
            // Pushes the bar right just enough to clear the left buttons: 224 + (784 - 1136) / 2 =
            // 48 on that screen. From 1380 up the sum is no longer positive and the bar stays
            // centred.
            keeper.offset = new(MathF.Max(0, LeftButtons + (width * scale - screen) / 2), 0);
            // Only x is replaced, so the bar keeps whatever height it has.
            Owner.LocalPosition = Owner.LocalPosition with { X = keeper.CalcShowLocalPosition().X };
        }
    }
}
