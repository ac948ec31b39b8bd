using System.Collections.Concurrent;

namespace Quorvel.Content.Arena.Halls;

/// <summary>Painted scenery. A piece is modelled on the far side of the hall, facing the middle, and then turned to its place.</summary>
static class Cards
{
    /// <summary>See-through scenery is drawn from the wall inwards, and before any effect.</summary>
    public const int CrowdQueue = Shader.FirstSortedQueue - 20, FrontQueue = CrowdQueue + 10;

    static readonly ConcurrentDictionary<Drawing, Picture> Painted = new();

    /// <summary>The drawing at a pixel a unit, painted once for all visits.</summary>
    public static Picture PictureOf(Drawing drawing) => Painted.GetOrAdd(drawing, _ => drawing.Rasterise());

    public static Mesh Standing(float width, float height, float foot, float reach) =>
        Mesh.Quad(width, height).At(0, foot + height / 2, reach);

    public static SceneObject Solid(string name, Drawing drawing, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Flat) { Texture = PictureOf(drawing) }));

    public static SceneObject CutOut(string name, Drawing drawing, Mesh mesh, int queue = FrontQueue) => new SceneObject(name)
        .With(new MeshRenderer(mesh, new Material(Shaders.Transparent) { Texture = PictureOf(drawing), Queue = queue }));

    /// <summary>Shows one cell of a picture that is a grid, counted from its top left.</summary>
    public static Mesh Showing(this Mesh card, int cell, int columns, int rows)
    {
        var corner = new Vector2(cell % columns, rows - 1 - cell / columns);
        for (int i = 0; i < card.Uvs.Count; i++) card.Uvs[i] = (corner + card.Uvs[i]) / new Vector2(columns, rows);
        return card;
    }

    /// <summary>One mesh of what is made for each bay.</summary>
    public static Mesh InEachBay(Func<int, Mesh> make, float offset = 0) =>
        MeshJoining.Merge(Enumerable.Range(0, Hall.Bays).Select(bay => make(bay).Turned(y: (bay + offset) * 360 / Hall.Bays)));
}
