namespace Quorvel.Content.Start;

/// <summary>A drawing that stands in a scene, facing -z, one of its object's units to each of its own.</summary>
sealed class Cutout(Drawing drawing) : Drawable
{
    const float MostPixelsPerUnit = 2.5f;

    readonly Mesh quad = Mesh.Quad(drawing.Width, drawing.Height);
    readonly Material material = new(Shaders.Transparent);
    float pixelsPerUnit;

    public static SceneObject Of(string name, Drawing drawing) => new SceneObject(name).With(new Cutout(drawing));

    protected override void Submit(DrawList list)
    {
        float wanted = Math.Min(MathF.Ceiling(Display.Height / UiRoot.Height * 4) / 4, MostPixelsPerUnit);
        if (wanted > pixelsPerUnit)
        {
            pixelsPerUnit = wanted;
            material.Texture?.Destroy();
            var picture = drawing.Rasterise(wanted);
            picture.HasMipmaps = false;
            material.Texture = picture;
        }
        list.Add(quad, 0, material, Owner.LocalToWorld, Order);
    }

    protected override void OnDestroy()
    {
        material.Texture?.Destroy();
        quad.Destroy();
    }
}
