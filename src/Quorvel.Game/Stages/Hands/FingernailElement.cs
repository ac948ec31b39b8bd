using static Quorvel.Game.Stages.Hands.FingernailManager;

namespace Quorvel.Game.Stages.Hands;

/// <summary>One finger's nail in its present shape: a decal over a layer that polish is painted on.</summary>
public sealed class FingernailElement
{
    public const int DecalSlot = 0, PaintSlot = 1;

    const float SparkleSeconds = 5;

    static readonly Vector2 BrushScale = new(3);

    Picture? baked;

    public FingernailElement(
        SceneObject shapeObject, E_FingernailType fingerType, E_FingernailShape fingerShape, SceneObject particleObject)
    {
        (ShapeObject, FingerType, FingerShape, ParticleObject) = (shapeObject, fingerType, fingerShape, particleObject);
        var renderer = shapeObject.Require<MeshRenderer>();
        (FingerChartlet, Paintwork) = (renderer.OwnMaterial(DecalSlot), renderer.OwnMaterial(PaintSlot));
        FingerCanvas = shapeObject.Require<KDCanvas>();
        FingerCanvas.CanvasMaterial = Paintwork;
    }

    public SceneObject ShapeObject { get; }

    public SceneObject ParticleObject { get; }

    public E_FingernailType FingerType { get; }

    public E_FingernailShape FingerShape { get; }

    public KDCanvas FingerCanvas { get; }

    public Material FingerChartlet { get; }

    public Material Paintwork { get; }

    public Picture? saveTexture => baked;

    public bool isSaved => baked != null;

    /// <summary>Takes the polish and decal of the shape that it replaces. Strokes from its own last use would lie over them.</summary>
    public void TakeOver(FingernailElement old)
    {
        baked = old.baked;
        Paintwork.Texture = baked ?? old.Paintwork.Texture;
        Paintwork.Set(PaintCanvas.TargetTexture, old.Paintwork.GetTexture(PaintCanvas.TargetTexture));
        FingerChartlet.Texture = old.FingerChartlet.Texture;
        FingerCanvas.Clear();
    }

    /// <summary>Takes up a new polish, which goes on over what has been baked.</summary>
    public void Dip(string resName)
    {
        if (isSaved) Paintwork.Texture = baked;
        FingerCanvas.SetTargetTexture(resName);
        FingerCanvas.Clear();
    }

    public bool Paint(Ray ray) => FingerCanvas.DrawPoint(ray, new(1, 0, 0), BrushScale);

    public void Bake() => FingerCanvas.SaveResultToTexture(ref baked);

    public void Sparkle() => Common.ShowParticles("Particles/P007/P007_Downfinger", ParticleObject, SparkleSeconds, isSoundEffect: true);
}
