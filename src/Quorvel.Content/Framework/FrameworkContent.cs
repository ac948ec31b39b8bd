namespace Quorvel.Content.Framework;

/// <summary>What the framework loads by path: its settings, its shader, its two quads and the launch pictures.</summary>
public static class FrameworkContent
{
    // Out of every scene camera's reach, and behind the splash's.
    static readonly Vector3 FadeHome = new(-1000);

    public static void Register()
    {
        SettingAsset.Register();
        new Shader("QVShader/Color", Shaders.Transparent.Fragment) { Cull = Cull.None }.Register();
        Assets.RegisterTemplate(TZScreenFade.TemplatePath, ScreenFade);
        Assets.RegisterTemplate(TZUtils.WaterMark3DPath, () => Quad("WaterMark3D"));
        SplashPicture.Register();
    }

    static SceneObject ScreenFade() => new SceneObject().At(FadeHome)
        .With(new Camera { IsSceneCamera = false, Background = null, Mask = Layers.Mask(Layers.Ui), HalfHeight = 1, Near = 0, Far = 2 })
        .With<TZScreenFade>()
        .Holding(Quad(TZScreenFade.CoverName).At(0, 0, 1))
        .OnLayer(Layers.Ui);

    static SceneObject Quad(string name) => new SceneObject(name).With(new MeshRenderer(Mesh.Quad(), new Material(Shaders.Overlay)));
}
