/*
 * Builds the score window with its three bars, its jury and its close button, and hands the pieces
 * to ScoreWindow. Build makes the rows from Skills and the judges from Judges, stacks them on
 * sheets above the dialog, and then fills the window's fields from the finished objects. The bars
 * start empty, and the jury starts transparent with its bubbles inactive, so ScoreWindow has
 * everything to reveal. Parts are found by name, so the names given here and those looked up must
 * agree.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Game.Career.Competition;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The score window: first three bars, then three judges at their desk.</summary>
static class ScoreBoard
{
    const float Width = 820, Height = 540, RowPitch = 130, BarHeight = 46, SeatPitch = 236, HeadY = -12;

    /// <summary>
    /// One framing for all the judges keeps their heads to the same scale, however large the hair.
    /// </summary>
    static readonly Box HeadRoom = Box.Around(new Vector3(0, 0.13f, 0), new Vector3(0.5f, 0.5f, 0.01f));

    /// <summary>
    /// The order matters: Build ties the first row to infectionBar, the second to artBar and the
    /// third to bodyBar.
    /// </summary>
    static readonly (string Text, Shape Glyph, Colour Colour, string Spark)[] Skills =
        [("Infor_004", Shapes.Heart, Pink, "idle_03"), ("Infor_005", Glyphs.Music, Violet, "idle_02"),
            ("Infor_006", Glyphs.Dumbbell, Mint, "idle_01")];

    static readonly (Bust Head, Colour Jacket)[] Judges =
    [
        (new() { Skin = SkinTone.Deep, Hair = 2, HairColour = Colour.Hex(0x35202A), Eyes = 2, Expression = Expression.Beaming }, Sky),
        (new() { Hair = 1, HairColour = Colour.Hex(0xE8C070), Expression = Expression.Joy }, Pink),
        (new() { Skin = SkinTone.All[1], Hair = 3, HairColour = Colour.Hex(0x6A3420), Eyes = 3, Expression = Expression.Beaming }, Mint),
    ];

    /// <summary>
    /// The stars stand at the seats' own distances, so each is in front of a judge, and the bows
    /// fall halfway between.
    /// </summary>
    static readonly Drawing Desk = Faces.Spilling(740, 110, canvas =>
    {
        canvas.Solid(Shape.Rect(-356, -44, 712, 92, 14), Violet);
        canvas.Solid(Shapes.Frill(-356, -36, 712, 16) + Shape.Rect(-356, -46, 712, 12), Blush);
        canvas.Solid(Shape.Box(0, -44, 736, 18, 9), Cream);
        foreach (float x in new[] { -SeatPitch, 0, SeatPitch }) canvas.Solid(Shapes.Star.At(x, 16, 0.44f), Gold);
        canvas.BothSides(() => canvas.Bow(SeatPitch / 2, 16, 46, Pink));
    });

    public static SceneObject Build()
    {
        // Rows go from top to bottom at 106, -24 and -154. The arrays are needed because rows and
        // bubbles are used twice, once in the scene and once for the fields. A lazy query would
        // build separate objects for each use.
        var rows = Skills.Select((skill, i) => Row(skill).At(0, (1 - i) * RowPitch - 24)).ToArray();
        var bubbles = Judges.Select((_, i) =>
            Bubble().Named(FormattableString.Invariant($"popo0{i + 1}")).At((i - 1) * SeatPitch, 70).Inactive()).ToArray();
        // The desk follows the judges so that it hides their lower halves, and the bubbles follow
        // the desk. Alpha 0 hides the whole group through its one panel.
        var jury = Kit.Group("Jury",
            [.. Judges.Select((judge, i) => Judge(judge).At((i - 1) * SeatPitch, 0)), Kit.Picture("Desk", Desk).At(0, -186)])
            .Holding(bubbles).With(new Panel { Depth = Sheets.Dialog + 1, Alpha = 0 });
        var close = Kit.RoundButton("Btn_Close", Glyphs.Tick, Mint, 96).OnSheet(Sheets.Dialog + 2).At(Width / 2 - 30, 20 - Height / 2)
            .Pulsing();
        var board = Dialog.Board(Width, Height, Kit.Words("Title_002"), Kit.Group("Bar", rows).OnSheet(Sheets.Dialog + 1), jury, close);

        // The window comes after the board because its fields point to parts that must already
        // exist.
        var window = new ScoreWindow
        {
            title = board.Part<Label>("title"),
            infectionBar = rows[0].Part<Sprite>("Filling"),
            artBar = rows[1].Part<Sprite>("Filling"),
            bodyBar = rows[2].Part<Sprite>("Filling"),
            jury = jury.Require<Panel>(),
            popo01 = bubbles[0],
            popo02 = bubbles[1],
            popo03 = bubbles[2],
            speak01 = bubbles[0].GetInTree<Label>()!,
            speak02 = bubbles[1].GetInTree<Label>()!,
            speak03 = bubbles[2].GetInTree<Label>()!,
            btn_Close = close,
        };
        return Dialog.Of(window, board.At(0, -20)).Named("ScoreWindow").OnClick(window.OnButtonClick);
    }

    static SceneObject Row((string Text, Shape Glyph, Colour Colour, string Spark) skill)
    {
        // Groove and filling are both centred here, half a length past BarStart, so their left
        // ends meet at BarStart. The sparks wait there too, at the empty bar's tip.
        const float Middle = ScoreWindow.BarStart + ScoreWindow.BarLength / 2;
        var filling = Kit.Picture("Filling", Grounds.Filling(ScoreWindow.BarLength, BarHeight, skill.Colour)).At(Middle, 0);
        filling.Require<Sprite>().FillAmount = 0;
        return Kit.Group("Row",
            Kit.Picture("Sign", Faces.Round(skill.Glyph, skill.Colour, 92)).At(-296, 12),
            Kit.Label("Caption", Kit.Words(skill.Text), size: 34, width: 400, align: Side.Left).At(ScoreWindow.BarStart + 206, 50),
            Kit.Picture("Groove", Grounds.Groove(ScoreWindow.BarLength, BarHeight)).At(Middle, 0),
            filling,
            Kit.Picture("Goal", Faces.Charm(Shapes.Star, Gold, 64)).At(ScoreWindow.BarStart + ScoreWindow.BarLength + 30, 3),
            Effect.Of(skill.Spark, Sparks.Twinkles(16, BarHeight, perSecond: 16) with { StartsFull = false }).Waiting()
                .At(ScoreWindow.BarStart, 0));
    }

    /// <summary>
    /// The neck is part of the jacket's picture and takes the judge's skin colour. The head lies
    /// over it and bobs alone, so the join stays covered by the head's picture.
    /// </summary>
    static SceneObject Judge((Bust Head, Colour Jacket) judge) => Kit.Group("Judge",
        Kit.Picture("Jacket", Jacket(judge.Jacket, judge.Head.Skin.Base)).At(0, -104),
        new SceneObject("Head").With(new Sprite(Heads.Of(judge.Head, 250, HeadRoom))).At(0, HeadY).Bobbing(3, 0.7f));

    /// <summary>
    /// Painted from the neck outwards: jacket, shirt, lapels, then the bow, which hides where they
    /// meet.
    /// </summary>
    static Drawing Jacket(Colour colour, Colour skin) => Art.Centred(170, 110, canvas =>
    {
        canvas.Solid(Shape.Box(0, -36, 26, 36, 8), skin.Darker(0.08f));
        canvas.Solid("M-16 -32 Q-60 -26 -66 4 L-72 52 H72 L66 4 Q60 -26 16 -32Z", colour);
        canvas.Fill("M-17 -32 Q0 -22 17 -32 L0 34Z", White);
        canvas.BothSides(() => canvas.Solid("M17 -33 L34 -20 L24 -10 L30 -2 L0 38Z", colour.Lighter(0.3f), 1.5f));
        canvas.Bow(0, -14, 28, Gold);
    });

    static SceneObject Bubble() => Kit.Picture("popo", Grounds.Bubble(170, 100, new(0, -76))).Holding(Kit.Label("speak", "", size: 70));
}
