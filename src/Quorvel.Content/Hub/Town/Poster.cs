using System.Runtime.CompilerServices;

namespace Quorvel.Content.Hub.Town;

/// <summary>A painting that stands upright in the town: a door, a window, a sign. Fine detail is cheaper painted than modelled.</summary>
/// <param name="Place">Of its middle.</param>
sealed record Poster(Drawing Art, Vector3 Place, float Scale = 1, float Tilt = 0)
{
    /// <summary>A unit of the drawing is about one of the UI where the buildings stand.</summary>
    public const float UnitsPerMetre = 325;

    const float PixelsPerUnit = 2;

    static readonly Mesh Square = Mesh.Quad();
    static readonly ConditionalWeakTable<Drawing, Picture> Pictures = [];

    public SceneObject Build()
    {
        var material = new Material(Shaders.Transparent) { Texture = Pictures.GetValue(Art, static art => art.Rasterise(PixelsPerUnit)) };
        float metres = Scale / UnitsPerMetre;
        return new SceneObject("Poster").With(new MeshRenderer(Square, material))
            .At(Place).Turned(z: Tilt).Scaled(Art.Width * metres, Art.Height * metres);
    }
}
