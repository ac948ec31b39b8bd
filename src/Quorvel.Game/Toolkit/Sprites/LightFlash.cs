namespace Quorvel.Game.Toolkit.Sprites;

/// <summary>Drives one property of a material back and forth between two ends, for glows and flashes.</summary>
public sealed class LightFlash : Component
{
    public enum TargetType { Color = 0, Float = 1, Vector = 2, Texture = 3 }

    public TargetType targetType = TargetType.Color;

    /// <summary>Which of the renderer's materials is driven, when none is given.</summary>
    public int materialIndex;

    /// <summary>The name of the material's property.</summary>
    public string targetName = Material.ColourName;

    /// <summary>Whether it goes on by itself every frame.</summary>
    public bool timeEffect = true;

    /// <summary>Ends a second: at 1 it takes a second from one end to the other.</summary>
    public float speed = 1;

    public Curve<Colour> colorGradient = Curve.Straight((0, Colour.White), (1, Colour.White));

    public Curve<float> floatCurve = Curve.Straight((0, 0f), (1, 1f));

    public Vector4 vectorFrom = Vector4.Zero, vectorTo = Vector4.One;

    /// <summary>Shown below <see cref="threshold"/>, and from it on.</summary>
    public Texture? textureLow, textureHigh;

    public float threshold = 0.5f;

    /// <summary>The driven material; when none is given, the renderer's own copy of one of its materials.</summary>
    public Material? material;

    // A copy taken from the renderer belongs to that renderer, and a clone takes its own.
    bool isRenderers;

    /// <summary>Sets the property for a point between the two ends, 0 to 1.</summary>
    public void UpdateMaterial(float param)
    {
        if (material == null) return;
        switch (targetType)
        {
            case TargetType.Color: material.Set(targetName, colorGradient.At(param)); break;
            case TargetType.Float: material.Set(targetName, floatCurve.At(param)); break;
            case TargetType.Vector: material.Set(targetName, Vector4.Lerp(vectorFrom, vectorTo, param)); break;
            case TargetType.Texture: material.Set(targetName, param < threshold ? textureLow : textureHigh); break;
        }
    }

    protected override void OnStart()
    {
        if (material == null && Owner.Get<MeshRenderer>() is { } renderer
            && materialIndex >= 0 && materialIndex < renderer.SharedMaterials.Count)
            (material, isRenderers) = (renderer.OwnMaterial(materialIndex), true);
        if (material != null) UpdateMaterial(0);
        else
        {
            Log.Error("No Material");
            timeEffect = false;
        }
    }

    // On the time of the fixed steps, so that flashes keep pace with what the physics shows.
    protected override void OnUpdate()
    {
        if (timeEffect) UpdateMaterial(Scalar.Bounce((float)Clock.FixedTime * speed, 1));
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (LightFlash)source;
        (targetType, materialIndex, targetName, timeEffect, speed) =
            (from.targetType, from.materialIndex, from.targetName, from.timeEffect, from.speed);
        (colorGradient, floatCurve, vectorFrom, vectorTo) = (from.colorGradient, from.floatCurve, from.vectorFrom, from.vectorTo);
        (textureLow, textureHigh, threshold) = (from.textureLow, from.textureHigh, from.threshold);
        if (!from.isRenderers) material = from.material;
    }
}
