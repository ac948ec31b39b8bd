/*
 * Builds the judges' tables, one at bearing 90 and one at 270, from a solid table, a painted cloth
 * and three see-through judge cards. In a group's own space -z faces the middle of the hall, so
 * the cloth lies just before z = 0, and the judges and their chairs stand behind the table top.
 * Place ties judge, chair, plate and glass to the same seat.
 */
using static Quorvel.Content.Arena.Hall;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>Two tables of three judges, on opposite sides of the floor, who nod along.</summary>
static class Jury
{
    const int Judges = 3;
    const float Front = ClearRadius + 0.1f, Length = 3.6f, Height = 0.8f, Depth = 0.6f, Sharpness = 2;

    static readonly Drawing Figures = new(Judges * Spectator.Wide * Sharpness, Spectator.High * Sharpness, canvas =>
    {
        // The sheet has twice the pixels, and this scale lets Spectator go on painting in its own
        // units.
        canvas.Scale(Sharpness);
        // These numbers choose the looks; of the three only 6 is even, so only the middle judge
        // wears glasses.
        foreach (var (seat, looks) in ((int[])[7, 6, 3]).Index())
        {
            using var place = canvas.At((seat + 0.5f) * Spectator.Wide, Spectator.EyeLevel);
            new Spectator(looks) { Shirt = Colour.Hex(0x4F5FD0) }.PaintAsJudge(canvas);
        }
    });

    /// <summary>
    /// 576 by 128 has the 4.5 to 1 shape of Length by Height, so nothing is stretched. The swags,
    /// 192 apart, fall 1.2 apart on the table, one below each judge.
    /// </summary>
    static readonly Drawing Cloth = Art.Centred(576, 128, canvas =>
    {
        canvas.Fill(Shape.Box(0, 0, 576, 128), Ink.Down(Cream, Lilac.Lighter(0.3f)));
        for (int pleat = -276; pleat < 288; pleat += 24) canvas.Stroke(Shape.Line(pleat, -64, pleat, 64), Lilac.WithAlpha(0.6f), 3);
        foreach (int x in (int[])[-192, 0, 192])
        {
            using var swag = canvas.At(x, -64);
            canvas.Solid("M-96 0 H96 V8 Q0 92 -96 8Z", Cherry);
            canvas.Stroke("M-96 8 Q0 92 96 8", Gold, 5);
            canvas.Solid(Shapes.Rosette(12).At(0, 58, 0.66f), Gold);
            canvas.Fill(Shapes.Star.At(0, 58, 0.36f), White);
        }
    });

    /// <summary>
    /// Turned spins a placed object on the spot, so the position round the hall is worked out by
    /// sine and cosine.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Hall hall) => ((float[])[90, 270]).Select(bearing => Kit.Group("Jury",
    [
        new BakedLight().Scenery("Table", Table(hall)),
        Cards.Solid("Cloth", Cloth, Cards.Standing(Length, Height, 0, -0.01f)),
        .. Enumerable.Range(0, Judges).Select(Judge),
    ]).At(Front * Scalar.Sin(bearing), GroundLevel, Front * Scalar.Cos(bearing)).Turned(y: bearing));

    /// <summary>
    /// Gives -1.2, 0 and 1.2; subtracting 1 centres the row only while there are three judges.
    /// </summary>
    static float Place(int seat) => (seat - 1) * Length / Judges;

    /// <summary>
    /// The card starts at -2 degrees and swings to 2 and back, pivoting at its foot, which is sunk
    /// slightly into the table top. Times of 1.1, 1.3 and 1.5 keep the judges out of step.
    /// </summary>
    static SceneObject Judge(int seat) => Cards.CutOut("Judge", Figures, Cards.Standing(1.05f, 1.3f, 0, 0).Showing(seat, Judges, 1))
        .At(Place(seat), Height - 0.02f, Depth).Turned(z: -2)
        .With(new AutoTween(judge => judge.TurnTo(new Vector3(0, 0, 2), 1.1f + 0.2f * seat).Eased(Ease.InOutSine).ToAndFro().Forever()));

    static IEnumerable<Mesh> Table(Hall hall)
    {
        yield return Solids.Block(Length, Height, Depth).At(0, Height / 2, Depth / 2).Coloured(Cream);
        yield return Solids.Block(Length + 0.12f, 0.06f, Depth + 0.1f).At(0, Height, Depth / 2).Coloured(White);
        for (int seat = 0; seat < Judges; seat++)
        {
            yield return Solids.Block(0.66f, 1.35f, 0.1f, 0.05f).At(Place(seat), 0.68f, Depth + 0.15f).Coloured(hall.Boards[0]);
            yield return Solids.Block(0.3f, 0.11f, 0.03f).Turned(x: 20).At(Place(seat), Height + 0.08f, 0.08f).Coloured(Gold);
            yield return Solids.Cylinder(0.04f, 0.16f, 0.05f, 6).At(Place(seat) + 0.42f, Height + 0.03f, 0.2f).Coloured(Sky.Lighter());
        }
    }
}
