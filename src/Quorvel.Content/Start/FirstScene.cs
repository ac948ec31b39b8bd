namespace Quorvel.Content.Start;

/// <summary>The scene behind the splash, which is there to hold the application object, and the word table that the shell reads.</summary>
static class FirstScene
{
    const string Words = """
        # KEY=English|||Chinese
        CHECK_NETWORK=Please check your internet connection.|||请检查网络连接。
        """;

    public static void Register()
    {
        SceneLoader.Register(ApplicationScene.SceneName, () =>
        [
            new SceneObject("Main Camera").With(new Camera { Background = Palette.Lilac }),
            UiRoot.Create(),
            new SceneObject("Application").With<ApplicationScene>(),
        ]);
        Assets.Register(I18N.WordsPath, () => Words);
    }
}
