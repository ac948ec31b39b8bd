/*
 * Supplies the magazine popup and the portraits on its covers. Register stores one portrait for
 * each issue in an atlas under the issue's title, and registers Popup as a template; Cover later
 * finds the portrait by that same path and title. The position in Issues ties the rest together:
 * it picks the scenery, the place in the row, the object's number and the count of stars.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Photo;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>The three covers, and the popup in which the photographer offers them.</summary>
static class Magazines
{
    // The row stands midway between the left edge of a 4:3 screen and the photographer, with as much room on either side.
    const float Width = 200, Height = 280, FirstX = -336, Pitch = 216, Y = -50, FigureSize = 200;
    const string AtlasPath = "UI/P008/Covers";

    /// <summary>
    /// Title is both the key of the words and the sprite's name, so two issues cannot share one. A
    /// fourth issue would need a fourth scenery, and would land at x = 312, on the photographer at
    /// 360.
    /// </summary>
    static readonly (string Title, Pose Pose, string Leotard)[] Issues =
    [
        ("Name_004", Poses.Present, "CH_Clothes_01"),
        ("Name_005", Poses.Passe, "CH_Clothes_58"),
        ("Name_006", Poses.Salute, "CH_Clothes_60"),
    ];

    static readonly Drawing Locked = Art.Centred(Width, Height, canvas =>
    {
        canvas.Fill(Shape.Box(0, 0, Width, Height, 12), Night.WithAlpha(0.35f));
        canvas.Place(Faces.Round(Glyphs.Lock, Violet, 84), 0, 70);
    });

    public static void Register()
    {
        // Each turn of the loop has its own issue, so a delegate that runs later still takes the
        // right pose and leotard.
        foreach (var issue in Issues)
            Atlas.Named(AtlasPath).Add(issue.Title, new(FigureSize, FigureSize), (width, height) =>
                new Portrait(width, height) { Angles = new(0, 180, 0), Margin = 0.02f, FieldOfView = 10 }
                    .Take(new Figurine { Pose = issue.Pose, Garments = [issue.Leotard] }.Build));
        Assets.RegisterTemplate(MagazineContainer.TemplatePath, Popup);
    }

    static SceneObject Popup()
    {
        var popup = new MagazineContainer();
        var greeting = Kit.Bubble("bubble", "", 640, 170, tail: new(240, -135), label: "Chatbubble_023").At(-290, 370);
        var dialog = Dialog.Of(popup,
            Kit.Group("List", Enumerable.Range(0, Issues.Length).Select(Cover)),
            Photographer.Build(greeting).At(360, -123),
            Kit.RoundButton("Leave", Glyphs.Home, Coral).At(FirstX + Pitch, -255).OnClick(popup.OnClick),
            Kit.Group("Hint", Hand.Tip().At(FirstX, Y - 60)));
        dialog.Child("mask")!.Add<WidgetEventDelegate>();
        // One above the dialog's own depth, so that the hand is drawn over the cover it points at.
        dialog.Part("Hand").Require<Panel>().Depth = Sheets.Dialog + 1;
        return dialog;
    }

    static SceneObject Cover(int index)
    {
        string title = Issues[index].Title;
        var name = Kit.Label("Title", Kit.Words(title), 26, Width - 20, 60).At(0, Height / 2 - 36);
        var model = new SceneObject("Model").With(new Sprite(AtlasPath, title)).At(0, -28);
        // The collider is as wide as the pitch, 216 against a cover of 200, so neighbouring touch
        // areas meet with no dead strip between them.
        return Kit.Picture($"magazine_{index + 1}", Paper(index)).Holding(model, name, Kit.Picture("lock_pic", Locked))
            .With(new BoxCollider(Pitch, Height + 16), new WidgetEventDelegate()).At(FirstX + index * Pitch, Y);
    }

    static Drawing Paper(int index) => Faces.Spilling(Width, Height, canvas =>
    {
        var (paint, colour) = Sceneries.All[index];
        var page = Shape.Box(0, 0, Width, Height, 12);
        canvas.Rim(page, 5);
        using var inside = canvas.Within(page);
        // This using ends with its one statement, so the strip and stars below are measured in
        // page units again, while inside lasts to the end and clips them too.
        using (canvas.At(0, 22, Width / Sceneries.Width)) paint(canvas);
        // The strip ends at y = -74 and the frill starts at -76, so the two overlap and join into
        // one outline without a seam.
        canvas.Solid(Shape.Rect(-Width / 2, -Height / 2, Width, 66) + Shapes.Frill(-Width / 2, 64 - Height / 2, Width, 12),
            colour.Lighter(0.65f), 1.5f);
        for (int star = 0; star <= index; star++) canvas.Solid(Shapes.Star.At(-78, -38 + star * 30, 0.28f), Gold, 1.5f);
    });
}
