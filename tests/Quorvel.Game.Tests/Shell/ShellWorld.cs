using Quorvel.Content.Framework;
using Quorvel.Content.Painting;
using Quorvel.Content.Sounds;

namespace Quorvel.Game.Tests.Shell;

/// <summary>
/// A world with the real application object and scene flow, <see cref="Fixtures"/> for content, and a host that takes notes.
/// </summary>
public abstract class ShellWorld : TestWorld
{
    protected const int AdStarted = 119, AdClosed = 120, AdFailed = 121;

    protected ShellWorld()
    {
        HostLink.Current.Host = Host;
        FrameworkContent.Register();
        SoundFiles.Register();
        Typefaces.Register();
        Fixtures.Register();
    }

    protected NotingHost Host { get; } = new();

    protected static PlainScene Scene => (PlainScene)PBase.Instance!;

    protected static SceneObject Find(string name) =>
        SceneTree.Find(name) ?? throw new InvalidOperationException($"There is no \"{name}\".");

    protected static Vector2 PlaceOf(string name) => SceneUi.Camera.WorldToScreen(Find(name).Position).XY();

    /// <summary>Starts the game at a page, and waits until it is loaded.</summary>
    protected PlainScene Enter(PageNumber page)
    {
        ApplicationScene.Begin($"{page}");
        PlayUntil(() => PBase.Instance != null);
        Arrive();
        return Scene;
    }

    /// <summary>Waits for any change of scene to end.</summary>
    protected PageNumber Arrive()
    {
        PlayUntil(() => !LoadingScene.IsLoading && Scene.Loads > 0);
        return Scene.GetPageNum();
    }

    /// <summary>Taps where an object is, whatever covers it.</summary>
    protected void Tap(string name) => Tap(PlaceOf(name));

    protected void Tap(Vector2 pixel) => Finger.Tap(pixel);

    protected void Press(Key key)
    {
        Do(new InputEvent.KeyChange(key, IsDown: true));
        Do(new InputEvent.KeyChange(key, IsDown: false));
    }

    protected void Reply(int action)
    {
        HostLink.Current.Reply(0, "", action);
        Tick();
    }

    protected sealed class NotingHost : IHost
    {
        public List<(int Action, string Text)> Sent { get; } = [];

        /// <summary>The questions, apart from the actions.</summary>
        public List<(int Action, string Text)> Asked { get; } = [];

        public Dictionary<int, string> Answers { get; } =
            new() { [5] = "/album", [40] = "/temporary/", [102] = "(0,0)", [126] = "DESKTOP" };

        public string Language { get; set; } = "english";

        public IEnumerable<string> Texts(int action) => Sent.Where(call => call.Action == action).Select(call => call.Text);

        public void Do(int action, string param) => Sent.Add((action, param));

        public void DoAndReply(int action, int callbackTag, string param) => Do(action, param);

        public string Answer(int action, string param)
        {
            Asked.Add((action, param));
            return Answers.GetValueOrDefault(action, "");
        }

        public string AnswerForChannel(int action, string param) => Language;
    }
}
