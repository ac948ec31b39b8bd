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
        Photos.Register();
    }
}
