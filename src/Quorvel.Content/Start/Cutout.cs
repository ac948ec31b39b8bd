namespace Quorvel.Content.Start;

/// <summary>
/// A drawing that stands in a scene, facing -z, one of its object's units to each of its own. It is painted on another thread from
/// the moment that it wakes, so that one that a scene hides at once, as the title hides the other language's, is never painted.
/// </summary>
sealed class Cutout(Drawing drawing) : Drawable
{
    const float MostPixelsPerUnit = 2.5f;

    readonly Mesh quad = Mesh.Quad(drawing.Width, drawing.Height);
    readonly Material material = new(Shaders.Transparent);
    float pixelsPerUnit;
    Rasterising? ahead;

    public static SceneObject Of(string name, Drawing drawing) => new SceneObject(name).With(new Cutout(drawing));

    /// <summary>Starts painting it for the window as it is now, for the next cutout that is made of it.</summary>
    public static void PaintEarly(Drawing drawing) => Rasterising.StartEarly(drawing, drawing, Wanted);

    protected override void OnWake() => ahead ??= Rasterising.For(drawing, drawing, Wanted);

    protected override void Submit(DrawList list)
    {
        float wanted = Wanted;
        if (wanted > pixelsPerUnit)
        {
            (var picture, pixelsPerUnit) = ahead is { } started && wanted <= started.PixelsPerUnit && started.Take() is { } done
                ? (done, started.PixelsPerUnit)
                : (drawing.Rasterise(wanted), wanted);
            ahead = null;
            material.Texture?.Destroy();
            picture.HasMipmaps = false;
            material.Texture = picture.Seal();
        }
        list.Add(quad, 0, material, Owner.LocalToWorld, Order);
    }

    static float Wanted => Math.Min(MathF.Ceiling(Display.Height / UiRoot.Height * 4) / 4, MostPixelsPerUnit);

    protected override void OnDestroy()
    {
        material.Texture?.Destroy();
        quad.Destroy();
    }
}
