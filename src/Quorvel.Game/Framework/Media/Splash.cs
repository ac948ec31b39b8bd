namespace Quorvel.Game.Framework.Media;

/// <summary>A launch picture in front of everything, which survives scene loads. Each kind shows one at a time.</summary>
public abstract class Splash<T>(IReadOnlyList<LaunchImage> table) : Component where T : Splash<T>, new()
{
    const float FadeSeconds = 0.3f, CameraDepth = 99;
    static readonly Vector3 AwayFromScenes = new(1000);

    readonly Camera camera = new() { Depth = CameraDepth, Background = null, IsSceneCamera = false };
    MeshRenderer _mSplashQuad = null!;

    static Statics Shared => World.State<Statics>();

    /// <param name="splashPath">The folder of the pictures, such as "en".</param>
    public static void Show(string splashPath)
    {
        if (Shared._sLastStaticSplash.Exists())
        {
            Log.Error("仅能存在一个静态Splash!");
            return;
        }
        Shared._sLastSplashPath = splashPath;
        Shared._sLastStaticSplash = new SceneObject("__StaticSplash__").Add<T>();
    }

    /// <summary>Fades the picture away after a delay. Another may be shown at once.</summary>
    public static void Hide(float delayTime)
    {
        if (Shared._sLastStaticSplash.Exists()) Shared._sLastStaticSplash.Fadeout(delayTime);
        else Log.Error("需要先调用StaticSplash.Show");
        Shared._sLastStaticSplash = null;
    }

    protected override void OnWake()
    {
        Owner.SurvivesLoads = true;
        Owner.At(AwayFromScenes).Add(camera);
        var material = new Material(Shader.Find("QVShader/Color") ?? Shaders.Transparent) { Texture = LoadSplashTexture() };
        _mSplashQuad = new SceneObject("__splashQuad", Owner).At(0, 0, 1).Add(new MeshRenderer(Mesh.Quad(), material));
        CoverView();
        Display.Resized += CoverView;
    }

    protected override void OnDestroy()
    {
        Display.Resized -= CoverView;
        _mSplashQuad.Material.Texture?.Destroy();
    }

    static float ZoomToCover(Vector2 picture, Vector2 view) => MathF.Max(view.X / picture.X, view.Y / picture.Y);

    Picture? LoadSplashTexture()
    {
        var drawing = Assets.Load<Drawing>(LaunchImage.PathOf(Shared._sLastSplashPath, LaunchImage.Choose(table, Display.Size)));
        return drawing?.Rasterise(ZoomToCover(new(drawing.Width, drawing.Height), Display.Size));
    }

    void CoverView()
    {
        var view = 2 * Owner.ToLocal(camera.ScreenToWorld(Display.Size.WithZ(1))).XY();
        var picture = _mSplashQuad.Material.Texture is { } texture ? new(texture.Width, texture.Height) : view;
        _mSplashQuad.Owner.LocalScale = (picture * ZoomToCover(picture, view)).WithZ(1);
    }

    // Its end does not hang on the fade, which a scene that is left meanwhile would kill.
    void Fadeout(float delayTime)
    {
        _mSplashQuad.Material.FadeTo(0, FadeSeconds).Eased(Ease.Linear).After(delayTime);
        Owner.Destroy(delayTime + FadeSeconds);
    }

    sealed class Statics
    {
        public T? _sLastStaticSplash;
        public string _sLastSplashPath = "";
    }
}
