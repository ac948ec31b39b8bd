/*
 * Registers the shell's shared content by calling each class in turn, then adds the clip for
 * buttons.
 */
namespace Quorvel.Content.Shell;

/// <summary>What the shell loads for every scene.</summary>
public static class ShellContent
{
    public static void Register()
    {
        CommonSprites.Register();
        CommonEffects.Register();
        Hand.Register();
        LoadingPage.Register();
        Menus.Register();
        Dialogs.Register();
        Stage.Register();
        Photos.Register();
        Assets.Register(ButtonEffect.ClipPath, Bounce);
    }

    /// <summary>
    /// Starts and ends at scale 1, so the button is left at its own size.
    /// </summary>
    static MotionClip Bounce() => new MotionClip("Button", 0.3f).Size("", [(0, 1), (0.1f, 1.15f), (0.2f, 0.96f), (0.3f, 1)]);
}
