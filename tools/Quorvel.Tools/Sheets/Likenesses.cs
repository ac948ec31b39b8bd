namespace Quorvel.Tools.Sheets;

/// <summary>How each kind of resource is pictured.</summary>
static class Likenesses
{
    static readonly Vector3 FromTheFront = new(10, 200, 0);

    /// <summary>The views of a resource, each about <paramref name="side"/> pixels across; none for what cannot be seen.</summary>
    public static IReadOnlyList<Picture> Of(string path, int side) => HeadLikenesses.Of(path, side) ?? Assets.Load<object>(path) switch
    {
        Picture picture => [picture],
        Drawing drawing => [drawing.Rasterise(side / MathF.Max(drawing.Width, drawing.Height))],
        SpriteArt sprite => [sprite.Rasterise(side / MathF.Max(sprite.Size.X, sprite.Size.Y))],
        Material material => [new Portrait(side, side).Take(() => new SceneObject().With(new MeshRenderer(Mesh.Quad(), material)))],
        Template template => [new Portrait(side, side) { Angles = FromTheFront }.Take(() => template.Instantiate())],
        _ => [],
    };
}
