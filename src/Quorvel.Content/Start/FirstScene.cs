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
            new SceneObject("Title ahead").With<TitleAhead>(),
        ]);
        Assets.Register(I18N.WordsPath, () => Words);
    }

    /// <summary>
    /// Has the title started early unless, with a shortcut, the application has asked for another scene already. It waits until the
    /// splash has been shown, so as to add nothing to the time that the window takes to show something. Then, a few each frame, it
    /// warms the shaders, which a software renderer would otherwise prepare in the title's first frame.
    /// </summary>
    sealed class TitleAhead : Component
    {
        const float AfterTheFirstFrames = 0.1f;

        // Enough for one or two shaders a frame, which the splash, a still picture, does not show.
        static readonly TimeSpan WarmingPerFrame = TimeSpan.FromMilliseconds(12);

        ShaderWarmer? warmer;

        protected override void OnStart()
        {
            if (!SceneLoader.IsLoadPending) CallLater(Begin, AfterTheFirstFrames);
        }

        protected override void OnUpdate()
        {
            if (warmer is { IsDone: false }) warmer.Step(WarmingPerFrame);
        }

        void Begin()
        {
            TitleScene.StartEarly();
            warmer = new(ShaderWarmer.Known());
        }
    }
}
