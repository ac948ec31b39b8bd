using Quorvel.Content.Controls;
using Quorvel.Content.Shell;

namespace Quorvel.Content.Framework;

/// <summary>The host's own dialogs. Each is a UI of its own over the whole game, which destroys itself when it is answered.</summary>
public static class HostDialog
{
    const float CameraDepth = 200, ButtonSize = 112, PopSeconds = 0.25f;

    /// <summary>The open door asks the question for a child who cannot read.</summary>
    public static SceneObject QuitQuestion(Action yes) => Open(Dialog.Board(640, 440, SettingReader.IsChinese ? "要走了吗？" : "Leaving?",
        Kit.Picture("Door", Art.Centred(260, 210, Doorway.Paint)).At(-150, 50),
        Kit.Label("Message", SettingReader.IsChinese ? "你想退出游戏吗？" : "Do you want to leave the game?", 40, 270, 170).At(135, 50),
        Kit.Row(220,
            Kit.RoundButton("Btn_Stay", Glyphs.Cross, Palette.Coral, ButtonSize),
            Kit.RoundButton("Btn_Quit", Glyphs.Tick, Palette.Mint, ButtonSize).OnClick(yes)).At(0, -125)));

    /// <param name="title">An empty one leaves the ribbon out.</param>
    public static SceneObject Message(string title, string message) => Open(Dialog.Board(680, 420, title == "" ? null : title,
        Kit.Picture("Mascot", Mascot.Leaping).At(-190, 45).Scaled(0.85f),
        Kit.Label("Message", message, 36, 360, 190).At(105, 45),
        Kit.RoundButton("Btn_Close", Glyphs.Tick, Palette.Mint, ButtonSize).At(0, -120)));

    static SceneObject Open(SceneObject board)
    {
        var root = UiRoot.Create("Host UI", CameraDepth).Holding(Kit.Veil("Veil"), board.Scaled(0.7f)).OnLayer(Layers.Ui);
        board.OnClick(() => root.Destroy()).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        return root;
    }
}
