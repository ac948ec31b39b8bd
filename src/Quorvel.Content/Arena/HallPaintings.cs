/*
 * Paints the large textures of a hall and keeps each under a path made from its name and the
 * hall's grandeur. Carpet, Board and Bay hand their drawing code to Painting, which registers it
 * the first time and afterwards returns the stored picture. Crowd uses Painting too, without a
 * hall. Grandeur picks the emblems, trim and sky, with 3 as the fallback in the switches. Boards
 * and bays are meant to repeat side by side, so what touches their left and right edges has to
 * match.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>The painted surfaces of a hall: its carpet, the boards before the crowd, and one bay of its wall.</summary>
static class HallPaintings
{
    /// <summary>A hundred units of it are a metre.</summary>
    public static Picture Carpet(Hall hall) => Painting("carpet", hall, 1400, 1400, canvas =>
    {
        var (carpet, trim) = (hall.Carpet, hall.Trim);
        var line = hall.Grandeur == 1 ? White : Gold.Lighter(0.3f);
        canvas.Clear(trim.Lighter(0.25f));
        // The stars run along a square of 1305, about midway between the carpet's 1200 and the
        // picture's 1400, so they sit in the one-metre border.
        foreach (var at in Shape.Box(0, 0, 1305, 1305).Points(49)) canvas.Fill(Shapes.Star.At(at.X, at.Y, 0.42f), line);
        // It covers the middle of the cleared border colour, so it must come before the line and
        // the motifs.
        canvas.Fill(Shape.Box(0, 0, 1200, 1200), Ink.Radial(carpet.Lighter(0.4f), carpet.Lighter(0.15f), carpet));
        canvas.Stroke(Shape.Box(0, 0, 1200, 1200), White, 12);
        // The motifs keep 40 units inside the white line. One chance picks both shape and angle:
        // hearts use 0 to 0.5 and sparkles 0.5 to 1, and the factor of 720 gives each half a full
        // turn.
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-560, -560, 560, 560), 105))
            canvas.Fill((chance > 0.5f ? Shapes.Sparkle : Shapes.Heart).At(x, y, 0.17f, chance * 720), White.WithAlpha(0.55f));

        var wash = carpet.Mix(trim, 0.22f);
        // The rosette, the disc and the emblem are laid over one another from large to small, and
        // they hide the scattered motifs that fall in the middle.
        canvas.Fill(Shapes.Rosette(24).At(0, 0, 5.4f), wash);
        canvas.Fill(Shape.Circle(0, 0, 232), carpet.Lighter(0.45f));
        canvas.Stitch(Shape.Circle(0, 0, 212), wash, 13, dash: 0, gap: 37);
        var emblem = hall.Grandeur switch { 1 => Shapes.Heart, 2 => Shapes.Star, _ => Shapes.Crown };
        canvas.Fill(emblem.At(0, 0, 2.8f), wash);
        canvas.Stroke(emblem.At(0, 0, 2.8f), line, 9);
    });

    public static Picture Board(Hall hall) => Painting("board", hall, 700, 200, canvas =>
    {
        // Two units larger than the picture on every side, so no soft edge shows as a seam between
        // boards.
        canvas.Fill(Shape.Box(0, 0, 704, 204), Ink.Down(hall.Trim.Lighter(0.4f), hall.Trim.Lighter(0.1f)));
        canvas.Fill(Shapes.Frill(-350, -84, 700, 14) + Shape.Rect(-352, -102, 704, 20), hall.Grandeur == 1 ? White : Gold.Lighter(0.3f));
        canvas.Fill(Shape.Rect(-352, 86, 704, 16), hall.Trim.Darker(0.15f));
        canvas.Fill(Glyphs.Gymnast.At(0, 12, 1.15f), White);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M80 26 C130 -30 170 70 226 14 S290 -10 300 18", White.WithAlpha(0.7f), 8);
            // Centred right on the edge, so each board holds half a star and its neighbour
            // completes it.
            canvas.Solid(Shapes.Star.At(350, 14, 0.66f), Gold);
            canvas.Twinkle(190, -18, 26);
        });
    });

    /// <summary>Only its lower part is seen behind a performance, so all that matters is there.</summary>
    public static Picture Bay(Hall hall) => Painting("bay", hall, 640, 600, canvas =>
    {
        var whole = Shape.Box(0, 0, 644, 604);
        // The arch is a half circle of radius 170 about the middle of the picture, standing on
        // straight sides that end at 230.
        var (window, sky) = (Shapes.Of("M-170 230 V0 A170 170 0 0 1 170 0 V230Z"), SkyOf(hall));
        canvas.Fill(whole, Ink.Down(hall.Air, hall.Air.Mix(hall.Trim, 0.25f)));
        // Eight stripes, centred from -280 to 280 at steps of 80. The outer ones lie 40 from the
        // edges, so the spacing carries on into the next bay.
        for (int x = -300; x < 320; x += 80) canvas.Fill(Shape.Box(x + 20, 0, 36, 604), White.WithAlpha(hall.Grandeur == 1 ? 0.35f : 0.06f));
        canvas.Fill(window, sky);
        // The clip lasts for this one call. The frame is stroked after it, so its full width is
        // drawn and covers the cut edge of the view.
        using (canvas.Within(window)) Outside(canvas, hall);

        var frame = hall.Grandeur == 3 ? Gold : White;
        canvas.Stroke(window, frame, 16);
        if (hall.Grandeur == 1) canvas.Stroke("M0 -170 V230 M-170 60 H170", frame, 9);
        else canvas.Stitch(window, Gold.Lighter(0.7f), 11, dash: 0, gap: 30);

        canvas.BothSides(() =>
        {
            // It is centred on 320, the edge of the bay, so half is cut off and the next bay
            // supplies the rest. The emblem below is split the same way.
            var banner = Shapes.Of("M256 -120 H384 V200 L320 160 L256 200Z");
            canvas.Solid(banner, hall.Grandeur == 1 ? Mint : Pink);
            canvas.Stroke(banner, frame, 6);
            canvas.Fill((hall.Grandeur switch { 1 => Shapes.Heart, 2 => Glyphs.Medal, _ => Glyphs.Trophy }).At(320, 80, 0.86f), Gold.Lighter(0.4f));
        });
        // Both ends are at a height of -10 on the edges, so the cord runs on from bay to bay; it
        // sags to 60 in the middle.
        Shape swag = "M-320 -10 Q0 130 320 -10";
        canvas.Stroke(swag, White, 3);
        // The pennants lean with the cord, from 20 degrees at the left end to -20 at the right.
        foreach (var (i, at) in swag.Points(13).Index())
            canvas.Solid(Shapes.Of("M-19 0 H19 L0 42Z").At(at.X, at.Y, turn: -at.X / 16), Rainbow[i % Rainbow.Count], 1);
    });

    /// <summary>Painted round its middle, and once for a run.</summary>
    public static Picture Painting(string name, Hall? hall, int width, int height, Action<SKCanvas> paint)
    {
        // Without a hall the number is left out, as in Arena/people. Name and grandeur are the
        // whole key, so a second painting under the same pair would get the first one's picture,
        // whatever its size or drawing code.
        string path = FormattableString.Invariant($"Arena/{name}{hall?.Grandeur}");
        if (!Assets.Has(path)) Assets.Register(path, Painted, keep: true);
        return Assets.Require<Picture>(path);

        Picture Painted()
        {
            var picture = Art.Centred(width, height, paint).Rasterise();
            // The surfaces are seen small and at a slant, where a picture without smaller copies
            // would shimmer.
            picture.HasMipmaps = true;
            return picture;
        }
    }

    static Ink SkyOf(Hall hall) => hall.Grandeur switch
    {
        1 => Ink.Down(0x7FD2FF, 0xE6F8FF),
        2 => Ink.Down(0x9A7BEE, 0xFFB0D4, 0xFFE3A8),
        _ => Ink.Down(0x241560, 0x4A2CA0, 0xA85CCB),
    };

    /// <summary>
    /// It relies on the caller's clip: treetops and clouds reach past the window's sides and sill.
    /// </summary>
    static void Outside(SKCanvas canvas, Hall hall)
    {
        if (hall.Grandeur == 3)
        {
            foreach (var (x, y, chance) in Brushwork.Scatter(new(-170, -170, 170, 200), 52)) canvas.Twinkle(x, y, 8 + chance * 12);
            Competition.Venues.Firework(canvas, -70, 130, 58, Mint);
            Competition.Venues.Firework(canvas, 84, 150, 44, Blush);
            Competition.Venues.Firework(canvas, 30, -40, 70, Gold);
            return;
        }
        canvas.Fill(Shapes.Cloud.At(-80, 120, 1.2f) + Shapes.Cloud.At(90, -20, 1.4f), White.WithAlpha(0.85f));
        // Grandeur 1 looks out on treetops, and 2 on a skyline that stands on the sill at 230.
        if (hall.Grandeur == 1) canvas.Fill(Shape.Circle(110, 230, 66) + Shape.Circle(30, 250, 56) + Shape.Circle(-130, 250, 60), Leaf.Lighter());
        else canvas.Fill("M-170 230 V170 H-120 V196 H-84 V150 L-60 124 L-36 150 V190 H20 V160 H70 V200 H110 V140 H170 V230Z", Violet.Lighter(0.2f));
    }
}
