/*
 * Builds the move picker: a round disc with four tabs, a hidden page for each tab, and the
 * RotateContainer component that is given the cells and their spacing. Build makes the pages
 * first, because each tab keeps a reference to its page. The Groups table ties a tab, its page and
 * its quarter of the disc together by index. Wheel and pages start tucked away, the wheel to the
 * left and the pages inactive and squeezed to a tenth of their width.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>
/// The wheel with the four groups of moves, and the row of cards that each opens. It is a whole wheel, so that however it is turned a
/// child sees that there are four.
/// </summary>
static class CardWheel
{
    public const string Atlas = "Gym";

    /// <summary>
    /// Parked puts the wheel out of view: the hub at 150 plus a rim of 132 reaches 282, and 340
    /// less than that is -58, left of the group's origin.
    /// </summary>
    const float Radius = 128, TabReach = 76, TabSize = 84, RestAngle = 90, Parked = -340, FoldedX = 200, RowY = 96, CardPitch = 130;
    static readonly Vector3 Hub = new(150, 148, 0);

    static readonly Shape Turner = Shape.Circle(0, -26, 10) + Shape.Circle(0, -39, 5)
        + Shapes.Of("M-8 -13 H8 L6 4 L22 14 Q0 22 -22 14 L-6 4Z").Rounded(3)
        + Shapes.Of("M7 -11 Q34 -26 10 -48").Stroked(6).Paired() + Shapes.Of("M-2 16 V48 M4 16 L24 26 L4 33").Stroked(8);

    static readonly Shape Tumbler = Shape.Circle(0, 22, 11) + Shape.Box(0, -4, 18, 32, 7)
        + Shapes.Of("M6 6 L26 24 L30 45").Stroked(7).Paired() + Shapes.Of("M4 -18 L38 -42").Stroked(10).Paired();

    static readonly Shape Splitter = Shape.Circle(0, -18, 11) + Shape.Circle(0, -32, 6)
        + Shapes.Of("M-9 -4 H9 L7 18 L18 30 H-18 L-7 18Z").Rounded(3)
        + Shapes.Of("M7 -1 Q26 -4 36 -26").Stroked(7).Paired() + Shape.Line(-47, 33, 47, 33).Stroked(10);

    /// <summary>
    /// This must stay below the three shapes above, as static fields are set in the order of the
    /// text and it reads their values. The quarters and tabs are spaced by a fixed 90 degrees, so a
    /// fifth entry would land on the first.
    /// </summary>
    static readonly (string Type, Shape Glyph, Colour Colour)[] Groups =
        [("Gym_A", Glyphs.Gymnast, Sky), ("Gym_B", Turner, Violet), ("Gym_C", Tumbler, Pink), ("Gym_D", Splitter, Mint)];

    static readonly Drawing Disc = Faces.Spilling(Radius * 2 + 8, Radius * 2 + 8, canvas =>
    {
        var rim = Shapes.Rosette(20).At(0, 0, (Radius + 4) / 50);
        canvas.Glow(rim, Plum.WithAlpha(0.35f), 5);
        canvas.Fill(rim, White);
        foreach (var (i, group) in Groups.Index())
        {
            // The canvas has y downwards, so the first quarter is at the lower right and the rest
            // follow clockwise. That matches the angles in Tab, and the wheel's RestAngle then
            // lifts the first to the upper right.
            using var quarter = canvas.At(0, 0, turn: 90 * i);
            canvas.Fill(Shape.Circle(0, 0, Radius - 8) & Shape.Rect(2, 2, Radius, Radius), group.Colour.Lighter(0.62f));
        }
        canvas.Stitch(Shape.Circle(0, 0, Radius - 3), Gold, 5, dash: 0, gap: 13);
        canvas.Solid(Shapes.Star.At(0, 0, 0.44f), Gold);
    });

    public static SceneObject Build()
    {
        // The array matters because the pages are used twice. A lazy query would build a second
        // set, and the tabs would point at pages that are not in the scene.
        var pages = Groups.Select(Page).ToArray();
        var wheel = Kit.Group("RotateList",
                Kit.Picture("Disc", Disc).With(new SphereCollider { Radius = Radius }, new WidgetEventDelegate(), new RotateDrag()),
                new SceneObject("moveStart").At(Radius, 0),
                new SceneObject("moveEnd").At(-Radius, 0))
            .Holding(pages.Select(Tab));

        return Kit.Group("RotateContainer",
                Kit.Group("ItemsBoxs", pages).OnSheet(Sheets.PulledOut).At(FoldedX, RowY).Scaled(0.1f, 1).Inactive(),
                Kit.Group("Types",
                    wheel.At(Hub).Turned(z: RestAngle),
                    new SceneObject("start").At(Hub + new Vector3(1, Radius, 0)),
                    new SceneObject("end").At(Hub + new Vector3(Radius, 1, 0))).OnSheet(Sheets.PulledOut).At(Parked, 0),
                Hand.Tip().At(420, RowY - 10))
            .With(new RotateContainer
            {
                ScrollItemCellPath = new Cell(Atlas) { Colour = Lilac }.TemplateFor("RotateContainer"),
                ItemOffset = new(-1.5f * CardPitch, 0, 0),
                ItemSpace = CardPitch,
                ItemDragValue = new(0, 30),
            });
    }

    static SceneObject Page((string Type, Shape Glyph, Colour Colour) group) =>
        Kit.Group(group.Type + "Box", Kit.Picture("Cushion", Grounds.Cushion(4 * CardPitch + 30, 158, group.Colour))).OnSheet(Sheets.List);

    /// <summary>At rest the first is at the top right, and the others follow it clockwise.</summary>
    static SceneObject Tab(SceneObject page, int i)
    {
        var (type, glyph, colour) = Groups[i];
        // Angles here are before the wheel's own turn: the first tab sits at -45 degrees, and
        // RestAngle brings it to 45.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-45 - 90 * i));
        var plain = Kit.Picture("Plain", Faces.Round(glyph, colour, TabSize));
        // The chosen face lies over the plain one, transparent and with its collider off, so at
        // first the tab's own collider takes the press.
        var chosen = Kit.Picture("Chosen", ChosenFace(glyph, colour)).With(new BoxCollider(0, 0) { Enabled = false }, new Button());
        chosen.Require<Sprite>().Alpha = 0;
        var press = new Button();

        return Kit.Group(FormattableString.Invariant($"btn_{i}"), Kit.Group("Face", plain, chosen).With<Upright>())
            .At(cos * TabReach, sin * TabReach)
            .With(new BoxCollider(TabSize + 14, TabSize + 14), press, new WidgetEventDelegate(), new RotateDrag(), new RotateCheckBox
            {
                ScrollItemKey = type,
                TargetPage = page,
                SelectedButton = press,
                UnSelectedButton = chosen.Require<Button>(),
            });
    }

    /// <summary>
    /// The glyph is drawn 2 larger than the plain face, so that it covers the one beneath.
    /// </summary>
    static Drawing ChosenFace(Shape glyph, Colour colour) => Faces.Spilling(TabSize + 28, TabSize + 28, canvas =>
    {
        canvas.Candy(Shapes.Rosette(14).At(0, 0, (TabSize + 28) / 100), Gold, rim: 3);
        canvas.Place(Faces.Round(glyph, colour, TabSize + 2), 0, 0);
    });

    /// <summary>Stays level while the wheel turns, like a seat of a big wheel.</summary>
    sealed class Upright : Component
    {
        /// <summary>
        /// Late update comes after the frame's ordinary updates, so a turn of the wheel made there
        /// is undone before drawing. It sits on the face alone, and the tab itself still travels
        /// round.
        /// </summary>
        protected override void OnLateUpdate() => Owner.Rotation = Quaternion.Identity;
    }
}
