using System.Runtime.InteropServices;
using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>What one camera is about to draw.</summary>
public sealed class DrawList
{
    readonly List<Item> items = [];
    View view;

    internal DrawList(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    /// <summary>
    /// Items are drawn by order, then by queue, then, if see-through, from far to near, and otherwise as they were added.
    /// </summary>
    public void Add(Mesh mesh, int part, Material material, in Matrix4x4 objectToWorld, int order = 0)
    {
        if (!mesh.Exists() || !material.Exists() || mesh.Parts[part].Count == 0 || !view.MaySee(mesh.Bounds, objectToWorld)) return;
        float distance = material.Queue < Shader.FirstSortedQueue
            ? 0
            : Vector3.Dot(Vector3.Transform(mesh.Bounds.Centre, objectToWorld), Camera.Owner.Forward);
        items.Add(new(mesh, part, material, objectToWorld, (order, material.Queue, -distance, items.Count)));
    }

    /// <summary>Draws over what the view holds; with <paramref name="clears"/>, over the camera's background instead.</summary>
    internal void Draw(in View through, List<Drawable> drawables, bool clears)
    {
        view = through;
        for (int i = 0; i < drawables.Count; i++)
            if (Layers.Includes(Camera.Mask, drawables[i].Owner.Layer)) drawables[i].SubmitTo(this);
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        try
        {
            if (clears) view.Target.Target.Clear(view.Viewport, Camera.Background);
            foreach (ref var item in sorted) GpuDraw.Draw(view, item.Mesh, item.Part, item.Material, item.ObjectToWorld);
        }
        finally
        {
            items.Clear();
        }
    }

    readonly record struct Item(
        Mesh Mesh, int Part, Material Material, Matrix4x4 ObjectToWorld, (int, int, float, int) Rank) : IComparable<Item>
    {
        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
