/*
 * Makes two drawings with one routine, Draw, which is given the text, the letter size and the
 * spacing. Bounce lays out the letters, and the plate behind them is grown from their shapes. The
 * rest is painted from back to front: ribbon, plate, letters, gymnast, banner and trimmings.
 * LoadingPage shows both drawings and Photos turns them into textures.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>The game's name in bouncing sweet-shop letters, with a gymnast leaping over it and her ribbon curling round it.</summary>
public static class Logo
{
    public const float Width = 840, Height = 480;

    /// <summary>
    /// Starts at the tip of the stick: Mascot.StickTip (96, -72) plus the gymnast's place (44,
    /// -136) is (140, -208). If either moves, this start must follow.
    /// </summary>
    static readonly Shape RibbonCourse = "M140 -208 C200 -240 300 -200 262 -150 C236 -118 196 -150 236 -172 C330 -216 440 -40 350 64 " +
        "C260 170 -120 40 -270 112 C-360 150 -420 70 -378 30 C-346 4 -326 54 -366 64";

    public static Drawing English { get; } = Draw("Quorvel", size: 176, spacing: 5, "GYMNASTICS");

    public static Drawing Chinese { get; } = Draw("蔻薇儿", size: 172, spacing: 26, "梦想体操");

    /// <summary>The one in the language that the game is set to.</summary>
    public static Drawing Local => SettingReader.IsChinese ? Chinese : English;

    static Drawing Draw(string name, float size, float spacing, string subtitle) => Art.Centred(Width, Height, canvas =>
    {
        using var lowered = canvas.At(0, 26);
        var letters = Bounce(name, size, spacing);
        var infill = Shape.Box(0, 36, Lettering.Width(name, size) * 0.9f, 110, round: 30);
        var plate = Shape.Union([.. letters.Select(letter => letter.Grown(19)), infill]).Kept();
        Ribbon(canvas, RibbonCourse);
        canvas.Rim(plate + plate.At(0, 9), 8);
        canvas.Fill(plate.At(0, 9), Plum.Darker(0.2f));
        canvas.Fill(plate, Ink.Down(0x9A45B8, 0x74308F));
        for (int i = 0; i < letters.Length; i++)
        {
            canvas.Stroke(letters[i], White, 11);
            canvas.Jelly(letters[i], Rainbow[i % Rainbow.Count]);
        }
        // Placed by the bounds of the first letter, so the name must not be empty.
        canvas.Candy(Shapes.Crown.At(letters[0].Bounds.MidX - 26, letters[0].Bounds.Top - 36, 0.86f, turn: -16), Gold, 5);
        canvas.Place(Mascot.Leaping, 44, -136);
        Banner(canvas, subtitle);
        canvas.Candy(Shapes.Star.At(-112, -122, 0.46f, turn: 14), Gold);
        canvas.Candy(Shapes.Heart.At(286, 146, 0.44f, turn: 16), Cherry);
        canvas.Candy(Shapes.Star.At(-276, 160, 0.38f, turn: -14), Sky);
        foreach (var (x, y, across) in new[] { (-292f, -30f, 44f), (-66f, -178f, 32f), (338f, -150f, 38f), (186f, -96f, 28f) })
            canvas.Twinkle(x, y, across);
    });

    /// <summary>The letters along a shallow arch, each tipped a little against its neighbours.</summary>
    static Shape[] Bounce(string name, float size, float spacing)
    {
        float[] widths = [.. name.Select(letter => Lettering.Width(letter.ToString(), size) + spacing)];
        return [.. name.Select((letter, i) =>
        {
            // The letter's middle: widths of 100, 60 and 80 give -70, 10 and 80, centred as a
            // whole on 0. Y grows downward, so x * x / 5200 lowers the ends of the arch, by 13 at
            // x = 260; even letters ride 8 higher than odd ones.
            float x = widths[..i].Sum() + (widths[i] - widths.Sum()) / 2, hop = i % 2 == 0 ? -1 : 1;
            return Lettering.Of(letter.ToString(), size).Grown(3).At(x, x * x / 5200 - 4 + hop * 4, turn: x / 55 + hop * 2.5f).Kept();
        })];
    }

    /// <summary>A band that is wide where it runs level and narrow where it turns, as a twirled ribbon looks.</summary>
    internal static void Ribbon(SKCanvas canvas, Shape course)
    {
        var points = course.Points(260);
        // The offset is mostly vertical, 13 against 3, and grows from 0 at the ends to its full
        // size in the middle. The root makes it swell fast: a tenth of the way along it is already
        // 0.56 of the whole. Abs keeps a sine rounded to just below 0 from becoming NaN.
        Vector2 Half(int i) => new Vector2(3, 13) * MathF.Sqrt(MathF.Abs(Scalar.Sin(180f * i / (points.Length - 1))));
        var band = Shape.Polygon([.. points.Select((point, i) => point - Half(i)),
            .. points.Select((point, i) => point + Half(i)).Reverse()]);
        canvas.Rim(band, 7);
        canvas.Stroke(band, Ink.Across(Violet, Pink, Coral, Gold, Pink), 4);
        canvas.Fill(band, Ink.Across(Violet.Lighter(), Pink.Lighter(), Coral.Lighter(), Gold.Lighter(), Pink.Lighter()));
    }

    static void Banner(SKCanvas canvas, string subtitle)
    {
        using var place = canvas.At(0, 122);
        // The tails go first, so that the band, which reaches 190 to each side, covers their inner
        // 40.
        canvas.BothSides(() => canvas.Candy(Shapes.Of("M150 -14 H236 L218 14 L236 42 H150Z").Rounded(6), Pink.Darker(0.2f)));
        canvas.Candy(Shape.Box(0, 0, 380, 62, 18), Pink);
        canvas.Headline(subtitle, 0, -2, 44, Pink);
    }
}
