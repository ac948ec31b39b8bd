using Quorvel.Content.Controls;
using Quorvel.Content.Shell;

namespace Quorvel.Content.Framework;

/// <summary>The host's own dialogs. Each is a UI of its own over the whole game, which destroys itself when it is answered.</summary>
public static class HostDialog
{
    const float CameraDepth = 200, ButtonSize = 112, PopSeconds = 0.25f, CloseSeconds = 0.2f;

    /// <summary>
    /// The open door asks the question for a child who cannot read. The answers are the game's no and yes: the coral cross, which
    /// closes every other dialog too, keeps her playing, and only the tick leaves.
    /// </summary>
    public static SceneObject QuitQuestion(Action yes) => Open(Dialog.Board(680, 500, SettingReader.IsChinese ? "要走了吗？" : "Leaving?",
        Kit.Picture("Door", Art.Centred(260, 210, Doorway.Paint)).At(-150, 68),
        Kit.Label("Message", SettingReader.IsChinese ? "你想退出游戏吗？" : "Do you want to leave the game?", 40, 270, 170).At(140, 68),
        Kit.Row(220,
            Kit.RoundButton("Btn_Stay", Glyphs.Cross, Palette.Coral, ButtonSize),
            Kit.RoundButton("Btn_Quit", Glyphs.Tick, Palette.Mint, ButtonSize).OnClick(yes)).At(0, -135)));

    /// <param name="title">An empty one leaves the ribbon out.</param>
    public static SceneObject Message(string title, string message) => Open(Dialog.Board(740, 460, title == "" ? null : title,
        Kit.Picture("Mascot", Art.Centred(300, 330, PaintMascot)).At(-195, 25).Scaled(0.9f),
        Kit.Label("Message", message, 36, 360, 190).At(135, 50),
        Kit.RoundButton("Btn_Close", Glyphs.Tick, Palette.Mint, ButtonSize).At(0, -120)));

    static void PaintMascot(SKCanvas canvas)
    {
        Shape course = "M0 0 C34 -40 -20 -78 -80 -58 C-140 -36 -150 -84 -196 -62 C-246 -36 -196 0 -214 36";
        using (canvas.At(Mascot.StickTip.X, Mascot.StickTip.Y)) Logo.Ribbon(canvas, course);
        canvas.Place(Mascot.Leaping, 0, 0);
    }

    static SceneObject Open(SceneObject board)
    {
        var root = UiRoot.Create("Host UI", CameraDepth).Holding(Kit.Veil("Veil"), board.Scaled(0.7f)).OnLayer(Layers.Ui);
        board.OnClick(() => Close(root, board)).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        return root;
    }

    // The veil stays while the board shrinks away, so the second click of a double click lands on nothing.
    static void Close(SceneObject root, SceneObject board)
    {
        foreach (var button in board.GetAllInTree<Button>()) button.Enabled = false;
        board.ScaleTo(0.01f, CloseSeconds).Eased(Ease.InBack).Then(() => root.Destroy());
    }
}
