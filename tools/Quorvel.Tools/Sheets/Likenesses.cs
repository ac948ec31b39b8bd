using Quorvel.Content.Flags;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Data;

namespace Quorvel.Tools.Sheets;

/// <summary>How each kind of resource is pictured.</summary>
static class Likenesses
{
    static readonly Vector3 FromTheFront = new(10, 200, 0);

    public static IEnumerable<Exhibit> Exhibits(string path, int side)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        return Assets.Load<Move>(path) is { } move
            ? FigureLikenesses.FilmStrips(name, move, side)
            : [new(Title(path, name), HeadLikenesses.Of(path, side) ?? FigureLikenesses.OfGarment(path, side) ?? Of(path, side))];
    }

    // A flag is named after its nation, so that a look tells whether it is the right one.
    static string Title(string path, string name) =>
        path.StartsWith(NationFlags.AtlasPath + "/", StringComparison.Ordinal)
        && CountryTemplate.Dic().Values.FirstOrDefault(nation => nation.Icon == name) is { } nation
            ? $"{nation.Englishname} ({name[^2..]})"
            : name;

    /// <summary>The views of a resource, each about <paramref name="side"/> pixels across; none for what cannot be seen.</summary>
    static IReadOnlyList<Picture> Of(string path, int side) => Assets.Load<object>(path) switch
    {
        Picture picture => [picture],
        Drawing drawing => [drawing.Rasterise(side / MathF.Max(drawing.Width, drawing.Height))],
        SpriteArt sprite => [sprite.Rasterise(side / MathF.Max(sprite.Size.X, sprite.Size.Y))],
        Material material => [new Portrait(side, side).Take(() => new SceneObject().With(new MeshRenderer(Mesh.Quad(), material)))],
        Template template => [new Portrait(side, side) { Angles = FromTheFront }.Take(() => template.Instantiate())],
        _ => [],
    };
}
