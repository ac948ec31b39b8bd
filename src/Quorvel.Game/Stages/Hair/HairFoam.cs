namespace Quorvel.Game.Stages.Hair;

/// <summary>
/// The foam on her hair in the basin: a canvas over her hair on which a shampoo paints its own foam and the shower paints it away.
/// Each stroke goes on over the baked result of the strokes before.
/// </summary>
sealed class HairFoam
{
    // A shampoo's foam on her hair is its bubble's, spread finely over all of it.
    const string Textures = "Entities/Item/Texture/Hair/", OnHair = "_on_hair";

    // The share of a brush stamp: a dab of foam is about as wide as a bottle, and the shower rinses a wider band.
    static readonly Vector2 LatherScale = new(0.75f), RinseScale = new(0.8f);

    readonly Camera eye;
    readonly BrushStroke stroke = new();
    Picture? saved;

    public HairFoam(SceneObject art, Camera camera)
    {
        eye = camera;
        hairPopo = art.Child("hairPopo")!;
        mHairPopoCanvas = hairPopo.Require<KDCanvas>();
        mHairPopoCanvas.SetDefaultCanvasMaterial();
        mHairPopoCanvas.CanvasMaterial = hairPopo.Require<MeshRenderer>().Material;
        var under = Material.Texture!;
        saved = new(under.Width, under.Height);
    }

    public SceneObject hairPopo { get; }

    public KDCanvas mHairPopoCanvas { get; }

    /// <summary>The strokes so far, baked.</summary>
    public Picture? mHairSaveTexture => saved;

    /// <summary>The strokes so far are baked, and show under the next one.</summary>
    public bool mHairIsSave { get; private set; }

    Material Material => mHairPopoCanvas.CanvasMaterial!;

    /// <summary>The foam can be painted only once her hair is wet.</summary>
    public void Uncover() => hairPopo.Require<MeshCollider>().Enabled = true;

    /// <summary>A shampoo is picked up: its foam goes on over what is there.</summary>
    public void TakeUp(string shampoo) => Begin(() => mHairPopoCanvas.SetTargetTexture(Textures + shampoo + OnHair));

    /// <summary>The shower is picked up: where it goes, her hair shows through again.</summary>
    public void TakeUpShower() => Begin(() => Material.Set(PaintCanvas.TargetTexture, Picture.Clear));

    public void Lather(Vector3 tip) => Dab(tip, LatherScale);

    public void Rinse(Vector3 tip) => Dab(tip, RinseScale);

    /// <summary>The last bubble is rinsed: what foam was missed melts away with it.</summary>
    public void WashAway(float seconds) => Tween.Value(
        hairPopo, () => Material.GetFloat(PaintCanvas.Everywhere), all => Material.Set(PaintCanvas.Everywhere, all), 1, seconds);

    /// <summary>The tool is let go: the stroke is baked under the next.</summary>
    public void Bake()
    {
        stroke.Lift();
        mHairPopoCanvas.SaveResultToTexture(ref saved);
        mHairIsSave = true;
    }

    void Begin(Action setTarget)
    {
        if (mHairIsSave) Material.Texture = saved;
        setTarget();
        mHairPopoCanvas.ClearDrawRender();
        stroke.Lift();
    }

    void Dab(Vector3 tip, Vector2 scale) => stroke.Paint(tip, point =>
        mHairPopoCanvas.DrawPoint(eye.RayThrough(SceneUi.Camera.WorldToScreen(point).XY()), Colour.White, scale));
}
