/*
 * Registers the pictures, scenes and templates that the shell looks up by name, and offers small
 * builders that tests also use for their own objects. Register has to run before a scene is
 * loaded; scenes and templates are given as factories, so their objects are built when they are
 * asked for. Scene assembles a page from a camera, a UI root, the helpers and a PlainScene as its
 * controller. The builders return the object they made, so calls can be nested.
 */
namespace Quorvel.Game.Tests.Shell;

/// <summary>The least content that the shell's rules can run on: the right names and components, in plain white.</summary>
static class Fixtures
{
    /// <summary>
    /// Background of the page scenes' camera. It differs from the white of the pictures, so a test
    /// can tell by one pixel whether a photo shows bare scene or a widget.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex(0x3366CC);

    const int WatermarkLayer = 9;

    public static Atlas Atlas => Atlas.Named("Fixtures");

    public static void Register()
    {
        foreach (string name in "icon none main opened homebutter shot vomule_01 muted outer but_mgame".Split(' '))
            Atlas.Add(name, new Vector2(81, 60), (width, height) => Picture.Filled(width, height, Colour.White));

        SceneLoader.Register(ApplicationScene.SceneName, () => [UiRoot.Create(), new SceneObject().With<ApplicationScene>()]);
        SceneLoader.Register(LoadingBlankScene.SceneName, () => []);
        SceneLoader.Register(LoadingScene.SceneName, () =>
            [new SceneObject().With<LoadingScene>().Holding(Icon("logo"), new SceneObject("Loading").With(Clips("open", "close")))]);
        // The scene's name is the enum member's own, such as "P004", which is also the text given
        // to GotoScene. Pages without a scene are passed over.
        foreach (var page in Enum.GetValues<PageNumber>().Where(Pages.HasScene))
            SceneLoader.Register($"{page}", () => Scene(page));

        Assets.Register("Entities/Decoration/Texture/Quorvel_Logo_eng", () => Picture.Filled(64, 64, Colour.White));
        Assets.RegisterTemplate("UI/Prefabs/Base/Snapshot", Preview);
        Assets.RegisterTemplate("UI/Prefabs/Base/SnapshotWaterMark", () =>
            new SceneObject().Holding(Box("Texture"), Box("waterTex")).OnLayer(WatermarkLayer));
        Assets.RegisterTemplate("UI/Base/Prefabs/MiniGameGoback", () =>
            new SceneObject().Holding(Button("Goback").At(60, -60), Button("Photo").At(180, -60)));
        // Starts at 1 by 1, so a height near 100 in a test can only come from a resize for the
        // banner.
        Assets.RegisterTemplate("UI/Base/Prefabs/AdsMask", () => Box("", 1, 1).With<Anchor>());
        Assets.RegisterTemplate("Particles/general/general_Click", () => new SceneObject().With<ParticleEmitter>());
        Assets.RegisterTemplate(PMiniGame.FingerTemplate, () => Box("").With(Clips("aniHand_01_click"), new FingerTip()));
    }

    public static SceneObject Box(string name, float width = 100, float height = 100) =>
        new SceneObject(name).With(new TextureWidget { Size = new(width, height) });

    public static SceneObject Icon(string name) => new SceneObject(name).With(new Sprite(Atlas, "icon"));

    public static SceneObject Text(string name) => new SceneObject(name).With(new Label(name));

    public static SceneObject Button(string name, Action? clicked = null) => Icon(name).With(new Button { Clicked = clicked });

    /// <summary>
    /// The panel and the rules sit on the root, with the mask listed before the content. The mask
    /// is touchable and 2000 on each side, so it reaches far past the content and can take touches
    /// that miss it.
    /// </summary>
    public static SceneObject Dialog(PopupBoxBase rules, params IEnumerable<SceneObject> content) => new SceneObject()
        .With(new Panel { Depth = 10 }, rules)
        .Holding(
            new SceneObject("mask").With(new Sprite(Atlas, "none") { Size = new(2000), IsTouchable = true }),
            new SceneObject("content").With<Widget>().Holding(content));

    static ClipPlayer Clips(params string[] names) => new(names.Select(name => new MotionClip(name, 1)));

    /// <summary>
    /// Depth 20 puts the preview above a Dialog, which has 10. The buttons stand in a row at x =
    /// -150, -50, 50 and 150, far enough apart for a test to tap each by name.
    /// </summary>
    static SceneObject Preview() => new SceneObject().With(new Panel { Depth = 20 }, new QVSnapshot(), new Snapshot()).Holding(
        new SceneObject("MaskTexture").With(new TextureWidget { Size = new(2000), IsTouchable = true }),
        new SceneObject("SnapshotBg").Holding(
        [
            Box("SnapshotTexture", 400, 300),
            .. ((string[])["Close", "Photos", "Share", "Email"])
                .Select((name, index) => Button("Button" + name).At(100 * index - 150, -200)),
        ]));

    /// <summary>
    /// The controller comes last, when the camera, the UI root with an anchor for each side, and
    /// the helpers have been built.
    /// </summary>
    static SceneObject[] Scene(PageNumber page) =>
    [
        new SceneObject("Main Camera").With(new Camera { Background = Sky }),
        UiRoot.Create().Holding(
        [
            .. Enum.GetValues<Side>().Select(side => new SceneObject($"Screen_{side}").With(new Anchor(side))),
            Button("NextSceneBtn").At(500, 0).Holding(Bubble()),
        ]),
        new SceneObject().With(new GameUtils(), new Scheduler()),
        new SceneObject(PBase.ObjectName).With(new PlainScene(page)),
    ];

    /// <summary>
    /// Starts at scale 0, so nothing of it is seen, and with its tween disabled: the endless swing
    /// towards 1.1 and back begins only when something enables it.
    /// </summary>
    static SceneObject Bubble() => new SceneObject("nextBubble").At(0, 200).Scaled(0).Holding(Icon("icon")).With(
        new Widget { IsTouchable = true },
        new Button(),
        new NextBubble(),
        new AutoTween(it => it.ScaleTo(1.1f, 1).ToAndFro().Forever()) { Enabled = false });
}
