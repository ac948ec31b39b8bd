/*
 * Builds the seated audience and the judges as flat quads that share one painted sheet and one
 * material. Sheet paints 24 kinds of person into a grid, and CutOut maps a quad to one cell of it,
 * so both must agree on columns, rows and cell order. Of walks the tiers seat by seat and adds
 * each person to one of three meshes chosen at random. Each mesh then bobs as one object, which
 * keeps the number of moving things small.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>The audience and the judges: cut-out people from one sheet, in three parties that bounce out of step.</summary>
static class Crowd
{
    const int Columns = 8, Rows = 3, Cell = 160, Kinds = Columns * Rows, Parties = 3;
    /// <summary>
    /// Quads are wider than the seat spacing, so neighbours overlap by about 0.39 m and the crowd
    /// looks dense.
    /// </summary>
    const float Size = 1.25f, Spacing = 0.86f;

    static readonly Colour[] HairColours = [Colour.Hex(0x6A3420), Colour.Hex(0xE8B860), Colour.Hex(0x3E2438), Colour.Hex(0xC8693A), Colour.Hex(0x8A5236)];

    /// <summary>
    /// No hall is passed, so all halls share this one picture.
    /// </summary>
    static Picture Sheet => HallPaintings.Painting("people", null, Columns * Cell, Rows * Cell, canvas =>
    {
        for (int kind = 0; kind < Kinds; kind++)
        {
            // Offsets are from the middle of the sheet: kind 0 lands at (-560, -160) and kind 23
            // at (560, 160). Disposing the cell ends its offset before the next one begins.
            using var cell = canvas.At((kind % Columns + 0.5f - Columns / 2f) * Cell, (kind / Columns + 0.5f - Rows / 2f) * Cell);
            Person(canvas, kind);
        }
    });

    public static IEnumerable<SceneObject> Of(Hall hall)
    {
        // The seed is fixed for a hall, so its crowd is the same at every visit. One more or one
        // fewer draw in the loop changes everybody after it.
        var chance = new Random(hall.Grandeur);
        var parties = Enumerable.Range(0, Parties).Select(_ => new Mesh()).ToArray();
        for (int tier = 0; tier < hall.Tiers; tier++)
        {
            float radius = Hall.BoardsRadius + (tier + 0.6f) * Hall.TierDepth;
            // Rounding down keeps the gap at or above the spacing: a radius of 12 gives 87.7, so
            // 87 seats.
            int seats = (int)(MathF.Tau * radius / Spacing);
            // Tiers farther back take more of the air's colour, by shares of 0.25, 0.37, 0.49 and
            // so on.
            var haze = White.Mix(hall.Air.Lighter(0.45f), 0.25f + tier * 0.12f);
            for (int seat = 0; seat < seats; seat++)
            {
                // Odd seats stand 0.12 m farther out, so overlapping neighbours do not lie in the
                // same plane.
                var place = new Vector3(0, Hall.BoardsHeight + tier * Hall.TierRise + 0.34f + chance.NextSingle() * 0.14f, radius + seat % 2 * 0.12f);
                // The turn comes after the move, so it swings the person round the middle of the
                // hall. Each tier starts half a seat later than the one before.
                parties[chance.Next(Parties)].Add(CutOut(chance.Next(Kinds), haze).At(place).Turned(y: (seat + tier / 2f) * 360 / seats));
            }
        }

        // The first three kinds keep their arms down, as judges do.
        var judges = MeshJoining.Merge(Enumerable.Range(0, 3).Select(i => CutOut(i, White).At((i - 1) * 1.3f, 1.62f, Furniture.Ring + 0.7f)));
        var material = new Material(Shaders.LitCutOut) { Texture = Sheet, Flatness = 1 };
        return parties
            .Select((party, i) => new SceneObject("Crowd").With(new MeshRenderer(party, material)).Bobbing(0.1f, 0.34f + i * 0.09f))
            .Append(new SceneObject("Judges").With(new MeshRenderer(judges, material)).Turned(y: Furniture.JudgesBearing).Bobbing(0.03f, 1.3f));
    }

    /// <summary>
    /// Picture rows count from the top but texture height counts from the bottom, hence the
    /// subtraction. Kind 9, in column 1 and row 1, is centred on (0.1875, 0.5). The 0.98 leaves a
    /// margin that keeps neighbouring cells from showing at the edges.
    /// </summary>
    static Mesh CutOut(int kind, Colour light) => Mesh.Quad(Size, Size).Coloured(light).Mapped(at => new(
        (kind % Columns + 0.5f + at.X / Size * 0.98f) / Columns,
        (Rows - kind / Columns - 0.5f + at.Y / Size * 0.98f) / Rows));

    static void Person(SKCanvas canvas, int kind)
    {
        // Skin shifts by one every three kinds, so columns do not repeat it in step. Hair colour
        // and hair shape both repeat every five kinds, so a shape keeps its colour.
        var (skin, hair) = (SkinTone.All[(kind + kind / 3) % 3].Base, HairColours[kind * 2 % HairColours.Length]);
        var shirt = Rainbow[(kind + kind / 6) % Rainbow.Count].Lighter(0.25f);
        var locks = Shape.Oval(0, -18, 33, 31) + (kind % 5) switch
        {
            0 => Shape.Circle(0, -52, 13),
            1 => Shape.Oval(36, -8, 10, 19).Paired(),
            2 => Shape.Box(0, 0, 68, 50, 18),
            3 => Shape.Circle(27, -42, 13).Paired(),
            _ => Shape.Circle(4, -42, 10),
        };
        canvas.Fill(locks, hair);
        // Arms come after the hair and before the shirt, which hides where they begin.
        if (kind >= 3) Cheering(canvas, kind, skin, shirt);
        canvas.Solid(Shape.Box(0, 62, 62, 96, 26), shirt, 1.5f);
        canvas.Fill((kind % 2 == 0 ? Shapes.Star : Shapes.Heart).At(0, 44, 0.22f), White);
        canvas.Fill(Shape.Oval(0, -10, 28, 27) - "M-34 -44 H34 V-14 Q14 -18 5 -31 Q-10 -16 -34 -14Z", skin);
        canvas.Fill(Shape.Oval(11, -8, 3.4f, 4.6f).Paired(), 0x4A2050);
        canvas.Fill(Shape.Oval(19, 1, 5, 3).Paired(), Pink.WithAlpha(0.45f));
        canvas.Fill("M-7 2 Q0 4 7 2 Q6 11 0 11 Q-6 11 -7 2Z", 0xD93A62);
    }

    /// <summary>
    /// The remainder by four picks the pose: 0 keeps the arms down, 1 waves a flag, 2 raises both
    /// fists and 3 holds up pompoms.
    /// </summary>
    static void Cheering(SKCanvas canvas, int kind, Colour skin, Colour shirt)
    {
        var other = Rainbow[(kind + 2) % Rainbow.Count];
        if (kind % 4 == 0) return;
        if (kind % 4 == 1)
        {
            canvas.Stroke("M48 -8 V-70", White, 4);
            canvas.Solid("M48 -72 L78 -58 L48 -44Z", other, 1);
        }
        else canvas.BothSides(Wave);
        // Drawn after the flag, so the hand closes over its pole.
        Wave();

        void Wave()
        {
            canvas.Stroke("M22 32 Q44 22 48 0", shirt.Darker(0.08f), 15);
            if (kind % 4 == 3) canvas.Solid(Shapes.Rosette(10).At(52, -14, 0.36f), other, 1);
            else canvas.Fill(Shape.Circle(49, -9, 9), skin);
        }
    }
}
