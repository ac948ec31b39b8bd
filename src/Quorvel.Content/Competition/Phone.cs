/*
 * Builds the phone's window and the row for one video, and registers both as templates. Window
 * lays a clipped, scrolling list over the painted case and adds an unclipped sheet above it for
 * the picture that flies. Row gives the placeholders in the list and the Video template the same
 * parts, so they match in size and layout. Distances on the case count downwards from its middle,
 * but those of scene objects count upwards.
 */
using Quorvel.Game.Career.Videos;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The gymnast's phone, in a pink case, and the rows of its list of videos.</summary>
static class Phone
{
    /// <summary>
    /// ListTop is the height of the list's upper edge above the phone's middle, and ListMargin the
    /// drop from there to the middle of the top row.
    /// </summary>
    const float Width = 440, Height = 724, ScreenWidth = 392, ListTop = 214, ListHeight = 516, ListMargin = 114;
    static readonly Vector2 Film = new(336, 189);

    static readonly Drawing Case = Faces.Spilling(Width + 16, Height, canvas =>
    {
        var screen = Shape.Box(0, -8, ScreenWidth, 628, 26);
        canvas.Solid(Shape.Box(-Width / 2, -170, 22, 70, 6) + Shape.Box(-Width / 2, -84, 22, 70, 6), Pink.Darker(0.15f));
        canvas.Candy(Shape.Box(0, 0, Width, Height, 58), Pink, rim: 5);
        canvas.Stroke(screen, Plum, 9);
        canvas.Fill(screen, Ink.Down(Lilac.Lighter(0.55f), Blush.Lighter(0.6f)));
        // The clip ends with this block, since the speaker and the heart that follow lie outside
        // the screen.
        using (canvas.Within(screen))
        {
            foreach (var (x, y, chance) in Brushwork.Scatter(screen.Bounds, 70))
                canvas.Fill(Shapes.Heart.At(x, y, 0.16f, chance * 60 - 30), White);
            // With these numbers the header runs from -362 to -214, and -214 is ListTop on a
            // canvas. It is as wide as the whole phone, and the clip trims it to the screen.
            var header = Shape.Rect(-Width / 2, -Height / 2, Width, Height / 2 - ListTop);
            canvas.Shadow(header, drop: 3);
            canvas.Fill(header, Ink.Down(Violet.Lighter(0.3f), Violet));
        }
        canvas.Fill(Shape.Box(0, -343, 80, 9, 4.5f) + Shape.Circle(-62, -343, 6), Plum);
        canvas.Solid(Shapes.Heart.At(0, 335, 0.36f), Cream, 1.5f);
    });

    // It lies over the picture, to round its corners.
    static readonly Drawing Frame = Art.Centred(Film.X + 30, Film.Y + 30, canvas =>
    {
        // The ring reaches 7 beyond the film and 1 over its edge, so no gap shows between picture
        // and frame.
        var (outer, inner) = (Shape.Box(0, 0, Film.X + 14, Film.Y + 14, 24), Shape.Box(0, 0, Film.X - 2, Film.Y - 2, 17));
        canvas.Fill(outer.At(0, 4) - inner, Violet.WithAlpha(0.4f));
        canvas.Fill(outer - inner, White);
    });

    static readonly Drawing Blank = Art.Centred(Film.X, Film.Y, canvas =>
    {
        canvas.Fill(Shape.Box(0, 0, Film.X, Film.Y), Ink.Down(Lilac.Lighter(0.25f), Lilac));
        canvas.Fill(Glyphs.Video.At(0, -12, 0.9f), White.WithAlpha(0.75f));
        foreach (var (x, y, size) in new[] { (-110, -46, 26), (104, -54, 18), (120, 44, 28) }) canvas.Twinkle(x, y, size);
    });

    static readonly Drawing LikesPlate = Art.Centred(176, 44, canvas =>
    {
        canvas.Fill(Shape.Box(0, 0, 172, 40, 20), White.WithAlpha(0.92f));
        canvas.Solid(Shapes.Heart.At(-62, 1, 0.28f), Cherry, 1.2f);
    });

    public static void Register()
    {
        Assets.RegisterTemplate(PhoneWindow.TemplatePath, Window);
        Assets.RegisterTemplate(PhoneWindow.videoItemPath, Video);
    }

    static SceneObject Window()
    {
        var phone = new PhoneWindow();

        // The flying picture belongs to the list, but is drawn on a sheet that does not clip it.
        var air = new SceneObject("Air").OnSheet(Sheets.Dialog + 2);
        var flier = Still("FlyTexture").Holding(Kit.Picture("Frame", Frame)).At(-260, -200);
        // This must follow the adding of the frame, so that the still and its frame both move to
        // the upper sheet. A widget added later would not be moved.
        foreach (var widget in flier.GetAllInTree<Widget>()) widget.Panel = air.Require<Panel>();

        // The list is shifted against TopRow, so the top row lands in the middle across and at 214
        // - 114 = 100 up, whatever TopRow is.
        var list = Picker.List("ItemsList", new(ScreenWidth, ListHeight), ScrollAxis.Vertical, PhoneWindow.RowPitch)
            .At(-PhoneWindow.TopRow.X, ListTop - ListMargin - PhoneWindow.TopRow.Y)
            .Holding(
                Row("videoItem_null01", new()).At(PhoneWindow.TopRow - new Vector3(0, PhoneWindow.RowPitch, 0)),
                Row("videoItem_null02", new()).At(PhoneWindow.TopRow),
                flier.Inactive());
        // The clip undoes the same shift. On the phone its middle is at 214 - 516 / 2 = -44, so
        // rows show from 214 down to -302, just inside the screen's lower edge.
        var sheet = list.Require<Panel>();
        (sheet.Depth, sheet.ClipOffset) =
            (Sheets.Dialog + 1, new(PhoneWindow.TopRow.X, PhoneWindow.TopRow.Y + ListMargin - ListHeight / 2));
        list.Require<ScrollView>().Padding = 6;

        // The case carries a handle tied to the list, so a drag that starts on the case can scroll
        // it too.
        return Dialog.Of(phone,
            Kit.Picture("Case", Case).With(new BoxCollider(Width, Height), new ScrollHandle { View = list.Require<ScrollView>() }),
            Heads.Framed("rolePhoto_head", size: 88).At(-134, 268),
            Kit.Title("roleName", "", Violet, size: 38, width: 240).At(44, 268),
            list,
            air,
            Kit.RoundButton("Btn_Close", Glyphs.Cross, Coral, 72).At(Width / 2 + 4, Height / 2 - 34).OnClick(phone.OnClickBtn));
    }

    static SceneObject Video()
    {
        // The item is made first because the buttons call its methods, and Row must attach that
        // same object.
        var video = new VideoItem();
        return Row("VideoItem", video).Holding(
            Kit.RoundButton("Btn_play", Glyphs.Play, Mint, 76).With<ScrollHandle>().At(122, -46).OnClick(video.ClickPlay),
            Kit.RoundButton("Btn_delete", Glyphs.Bin, Coral, 46).With<ScrollHandle>().At(-136, 62).OnClick(video.DeleteVideo))
                .OnLayer(Layers.Ui);
    }

    /// <summary>
    /// Later parts lie over earlier ones: the still covers the blank, the frame rounds the still,
    /// and the plate sits on top.
    /// </summary>
    static SceneObject Row(string name, VideoItem video) => Kit.Group(name,
        Kit.Picture("Blank", Blank),
        Still("Texture_video"),
        Kit.Picture("Frame", Frame),
        Kit.Picture("Likes", LikesPlate).At(-74, -66).Holding(Kit.Label("information", "", size: 24, width: 124, height: 34).At(18, 1)))
            .With(video);

    static SceneObject Still(string name) => new SceneObject(name).With(new TextureWidget { Size = Film });
}
