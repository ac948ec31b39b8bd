/*
 * Composes one image of three columns, a gymnast to each: a row of posed figures, a strip of name
 * labels, a second row of figures and a row of faces on a plain ground. Paint first renders all
 * the portraits, each from a gymnast built, posed and destroyed for that one view, and only then
 * lays them out on the canvas. The portraits are rendered at twice the size at which they are
 * drawn, so the layout constants set both.
 */
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Content.Start;
using SkiaSharp;

namespace Quorvel.Tools.Sheets;

/// <summary>
/// The picture of the three gymnasts among whom a player chooses: posed as their rows dress them, again in a skirt and shoes from
/// the wardrobe, as a player may dress her, and their faces close up.
/// </summary>
static class CandidatesPicture
{
    public const string Pattern = "candidates picture";

    /// <summary>
    /// A column is 640 wide. The heights add up to 2 * 720 + 64 + 520 = 2024, the height of the
    /// image.
    /// </summary>
    const int Width = 1920, Column = Width / 3, FigureHeight = 720, BustHeight = 520, LabelHeight = 64;

    static readonly Colour Ink = Colour.Hex(0x6B2C7A), Cream = Colour.Hex(0xFFF6FB);

    /// <summary>
    /// From the top of the gradient to its bottom.
    /// </summary>
    static readonly Colour[] Sky = [Colour.Hex(0xC2E0FB), Colour.Hex(0xF6D3EC), Colour.Hex(0xE9D4F4)];

    /// <summary>What each wears over her own clothes in the second row: pieces that the wardrobe offers a player.</summary>
    static readonly string[][] Wardrobe = [["CH_Skirt_23", "CH_Socks_11"], ["CH_Skirt_14", "CH_Socks_24"], ["CH_Skirt_30", "CH_Socks_02"]];

    /// <summary>Poses, and the bearings from which they are seen, for each row.</summary>
    static readonly (Pose Pose, float Bearing)[][] Rows =
    [
        [
            (Poses.Present, 196), (Poses.Arabesque, 112),
            (Poses.Passe with { LeftArm = Arms.High, RightArm = Arms.Wide, Face = Expression.Beaming }, 196),
        ],
        [(Poses.Passe with { Face = Expression.Beaming }, 168), (Poses.Present.Mirrored, 164), (Poses.Arabesque.Mirrored, 248)],
    ];

    /// <summary>The same box for every figure, so that all are drawn to one scale.</summary>
    static readonly Box Figure = Box.Around(new(0, 0.9f, 0), new(1.02f, 1.86f, 0));

    public static Picture Paint(Rehearsal rehearsal)
    {
        // Indexed by row, then by column. Only the first row goes without extra garments. The
        // arrays make the rendering happen here, once, rather than while the canvas is being
        // painted.
        var figures = Rows.Select((row, line) => Enumerable.Range(0, 3).Select(i =>
            Take(rehearsal, i + 1, line == 0 ? [] : Wardrobe[i], row[i].Pose, row[i].Bearing)).ToArray()).ToArray();
        var busts = Enumerable.Range(0, 3).Select(i => Bust(rehearsal, i + 1)).ToArray();
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(AssetFolder.Read("fonts/Fredoka-SemiBold.ttf")));
        // Where the faces begin: 2 * 720 + 64 = 1504. The sky fills all that lies above, behind
        // the labels too.
        int top = 2 * FigureHeight + LabelHeight;
        return Picture.Paint(Width, top + BustHeight, canvas =>
        {
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, 0), new(0, top), [.. Sky.Select(colour => (SKColor)colour)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, Width, top, sky);
            using var cream = new SKPaint { Color = Cream };
            canvas.DrawRect(0, top, Width, BustHeight, cream);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            for (int i = 0; i < 3; i++)
            {
                Draw(canvas, figures[0][i], SKRect.Create(i * Column, 0, Column, FigureHeight), sampling);
                // The label is placed by its centre: for the middle column x is 640 + 320 = 960,
                // and y is 720 + 32 = 752.
                Label(canvas, typeface, Name(i + 1), i * Column + Column / 2f, FigureHeight + LabelHeight / 2f);
                Draw(canvas, figures[1][i], SKRect.Create(i * Column, FigureHeight + LabelHeight, Column, FigureHeight), sampling);
                Draw(canvas, busts[i], SKRect.Create(i * Column, top, Column, BustHeight), sampling);
            }
        });
    }

    /// <summary>
    /// Gymnasts are numbered from 1, but their rows are indexed from 0.
    /// </summary>
    static string Name(int number) => VirtualCharacterTemplate.Tem(Candidates.Rows[number - 1])!.Englishname;

    /// <summary>
    /// The portrait is taken of the live model, so the root may be destroyed only after it; the
    /// picture outlives her.
    /// </summary>
    static Picture Take(Rehearsal rehearsal, int number, IReadOnlyList<string> garments, Pose pose, float bearing)
    {
        var root = CandidateLikenesses.Dressed(rehearsal, number, garments);
        CandidateLikenesses.Strike(root, pose);
        var picture = new Portrait(Column * 2, FigureHeight * 2) { Angles = new(5, bearing, 0), Framing = Figure, Margin = 0.02f }
            .Of(root.Children[0]);
        root.DestroyNow();
        return picture;
    }

    /// <summary>
    /// The outer two turn a little, in opposite directions: number - 2 is -1, 0 and 1, which gives
    /// bearings of 172, 180 and 188 and head angles of -6, 0 and 6.
    /// </summary>
    static Picture Bust(Rehearsal rehearsal, int number)
    {
        var root = CandidateLikenesses.Dressed(rehearsal, number, []);
        CandidateLikenesses.Strike(root, Poses.Stand with { Face = Expression.Beaming, Head = new(2, 6 * (number - 2)) });
        var model = root.Children[0];
        // Read after the pose is struck, since the pose can move the head. The frame follows it,
        // so each face sits at the same place in her picture whatever her height.
        var head = model.Descendant(Rig.Head.Name)!.Position;
        var framing = Box.Around(head + new Vector3(0, 0.15f, 0.06f), new(0.6f, 0.54f, 0));
        var picture = new Portrait(Column * 2, BustHeight * 2) { Angles = new(3, 180 + 8 * (number - 2), 0), Framing = framing, Margin = 0 }
            .Of(model);
        root.DestroyNow();
        return picture;
    }

    /// <summary>
    /// Halves the picture: 1280 by 1440 becomes 640 by 720. Frame and picture must keep the same
    /// proportions, or the figure is stretched.
    /// </summary>
    static void Draw(SKCanvas canvas, Picture picture, SKRect frame, SKSamplingOptions sampling)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, frame, sampling);
    }

    static void Label(SKCanvas canvas, SKTypeface typeface, string text, float x, float y)
    {
        using var font = new SKFont(typeface, 40);
        // Leaves 35 on each side of the text. The corner radius of 26 is half the height of 52, so
        // the ends are half circles.
        float width = font.MeasureText(text) + 70;
        using var paint = new SKPaint
        {
            Color = ((SKColor)Ink).WithAlpha(40),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5),
        };
        // The shadow goes first and 3 lower than the white shape, which then covers all but its
        // edge. The same paint serves for all three steps, so the blur has to be taken off before
        // the shape and the text are drawn.
        canvas.DrawRoundRect(SKRect.Create(x - width / 2, y - 24, width, 52), 26, 26, paint);
        (paint.Color, paint.MaskFilter) = (SKColors.White, null);
        canvas.DrawRoundRect(SKRect.Create(x - width / 2, y - 27, width, 52), 26, 26, paint);
        paint.Color = Ink;
        // Here y + 12 is the baseline, not the middle, which brings the letters to about the
        // centre of the shape.
        canvas.DrawText(text, x, y + 12, SKTextAlign.Center, font, paint);
    }
}
