using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Widgets.Batching;

/// <summary>A corner of a polygon on the screen.</summary>
readonly record struct Corner(Vector2 Pixel, Vector2 Uv);

/// <summary>Collects polygons into as few draw calls as will still show them in the order in which they came.</summary>
sealed class Batches
{
    readonly Mesh mesh = new();
    readonly List<Batch> batches = [];
    readonly Material blended = new(Shaders.Overlay), solid = new(Shaders.Replace);
    int count;

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<Corner> corners, in Raster raster, Colour colour, Material? material)
    {
        int first = mesh.Positions.Count;
        Vector2 min = corners[0].Pixel, max = min;
        var tint = colour.ToPixel();
        foreach (var corner in corners)
        {
            mesh.Positions.Add(corner.Pixel.WithZ());
            mesh.Uvs.Add(corner.Uv);
            mesh.Colours.Add(tint);
            (min, max) = (Vector2.MinNative(min, corner.Pixel), Vector2.MaxNative(max, corner.Pixel));
        }
        var covered = Area.Between(min, max);
        int batch = BatchFor(raster.Texture, material ?? (raster.IsSolid && tint.A == byte.MaxValue ? solid : blended), covered);
        batches[batch].Covered.Add(covered);
        for (int i = 2; i < corners.Length; i++)
        {
            ReadOnlySpan<int> triangle = [first, first + i - 1, first + i];
            mesh.Parts[batch].AddRange(triangle);
        }
    }

    /// <summary>Draws all that has been added, and forgets it.</summary>
    public void Flush(in View view)
    {
        mesh.Changed();
        for (int i = 0; i < count; i++)
        {
            var material = batches[i].Material!;
            material.Texture = batches[i].Texture;
            GpuDraw.Draw(view, mesh, i, material, Matrix4x4.Identity, Cull.None);
        }
        Clear();
    }

    public void Clear()
    {
        foreach (var batch in batches)
        {
            (batch.Texture, batch.Material) = (null, null);
            batch.Covered.Clear();
        }
        mesh.Clear();
        count = 0;
    }

    // A polygon may join an earlier batch as long as nothing that is drawn after that lies where it does.
    int BatchFor(Texture texture, Material material, Area covered)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            if (batches[i].Texture == texture && batches[i].Material == material) return i;
            if (batches[i].Overlaps(covered)) break;
        }
        if (count == batches.Count) batches.Add(new());
        if (count == mesh.Parts.Count) mesh.Parts.Add([]);
        (batches[count].Texture, batches[count].Material) = (texture, material);
        return count++;
    }

    sealed class Batch
    {
        public Texture? Texture { get; set; }

        public Material? Material { get; set; }

        public List<Area> Covered { get; } = [];

        public bool Overlaps(Area area)
        {
            foreach (var other in Covered)
                if (other.Overlaps(area)) return true;
            return false;
        }
    }
}
