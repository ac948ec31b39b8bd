using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>Drawing at once, at any time: into a texture, in its pixels, or in world space from a camera's <c>AfterDraw</c>.</summary>
public static class Immediate
{
    static readonly Mesh Square = Mesh.Quad(), Scratch = new();
    static readonly Material Plain = new(Shaders.Overlay);
    static readonly Matrix4x4 UnitSquare = Matrix4x4.CreateScale(2, 2, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
    static View? view;

    /// <summary>What is being drawn into.</summary>
    public static RenderTexture? Target => view?.Target;

    static View Current => view ?? throw new InvalidOperationException("There is nothing to draw into.");

    /// <summary>
    /// Draws into a texture until the result is disposed, and then goes back to the target before. Pixels count from the top left.
    /// </summary>
    public static Scope Into(RenderTexture target) => Through(View.OfPixels(target));

    /// <summary>
    /// Until the result is disposed, positions are shares of what is being drawn, from its bottom left to (1, 1) at its top right, and
    /// z is the depth from -1 to 1. Then the projection before comes back.
    /// </summary>
    public static Scope OnUnitSquare() => Through(Current with { WorldToClip = UnitSquare });

    /// <summary>Draws a texture, upright, over pixels of the target; it may be the target itself.</summary>
    /// <param name="place">Its y is that of the top edge, counted from the top.</param>
    /// <param name="material">Gets the texture as its "_MainTex"; without one the texture is simply laid over.</param>
    public static void DrawTexture(Area place, Texture texture, Material? material = null) => DrawTexture(place, 0, texture, material);

    /// <summary>Draws a texture over pixels of the target, turned about the middle of its place.</summary>
    /// <param name="turn">Degrees from the target's x axis towards its y axis, which points down, at which the texture's x axis lies.</param>
    /// <inheritdoc cref="DrawTexture(Area, Texture, Material?)"/>
    public static void DrawTexture(Area place, float turn, Texture texture, Material? material = null)
    {
        material ??= Plain;
        material.Texture = texture;
        DrawMesh(Square, material, Matrix4x4.CreateScale(place.Width, -place.Height, 1)
            * Matrix4x4.CreateRotationZ(turn * Scalar.ToRadians) * Matrix4x4.CreateTranslation(place.Centre.WithZ()));
        Plain.Texture = null;
    }

    /// <summary>Draws triangles, three corners each, from both sides.</summary>
    /// <param name="colours">One for each corner.</param>
    public static void DrawTriangles(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Colour> colours, Material? material = null)
    {
        Scratch.Clear();
        Scratch.Positions.AddRange(corners);
        for (int i = 0; i < corners.Length; i++)
        {
            Scratch.Colours.Add(colours[i].ToPixel());
            Scratch.Triangles.Add(i);
        }
        DrawMesh(Scratch, material ?? Plain, Matrix4x4.Identity);
    }

    /// <summary>Draws the first part of a mesh from both sides.</summary>
    public static void DrawMesh(Mesh mesh, Material material, in Matrix4x4 place) =>
        GpuDraw.Draw(Current, mesh, 0, material, place, Cull.None);

    internal static Scope Through(in View next)
    {
        var scope = new Scope(view);
        view = next;
        return scope;
    }

    public readonly struct Scope : IDisposable
    {
        readonly View? before;

        internal Scope(View? before) => this.before = before;

        public void Dispose() => view = before;
    }
}
