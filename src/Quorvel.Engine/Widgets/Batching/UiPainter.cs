/*
 * Paints what one UiCamera shows, keeping the order of its WidgetStack. Paint first tidies the
 * shared pixels and aims, since the later steps rely on screen and worldToPixels, then walks the
 * entries. Widgets pass through the canvas into batches, while neighbouring drawables gather in
 * group. Each finished group first flushes the batches, so that it lands above the widgets before
 * it, and a last flush draws the widgets that remain.
 */
namespace Quorvel.Engine.Widgets.Batching;

/// <summary>Draws a UI tree from the bottom of its stack to the top: widgets in batches, with figures and particles between them.</summary>
sealed class UiPainter
{
    readonly UiCamera owner;
    readonly WidgetStack stack = new();
    readonly Batches batches = new();
    readonly WidgetCanvas canvas;
    readonly DrawList models;
    readonly List<Drawable> group = [];
    Matrix3x2 worldToPixels;
    Area screen;
    /// <summary>
    /// True when the depth buffer may hold something that the next group must not be tested
    /// against. Without a background nothing was cleared, so it starts out true.
    /// </summary>
    bool isDepthUsed;

    public UiPainter(UiCamera camera) => (owner, canvas, models) = (camera, new(batches), new(camera.Camera));

    public void Paint(View view)
    {
        var camera = owner.Camera;
        // Tidy may destroy the textures that rasters point to, so it must run before any widget is
        // batched.
        World.State<RasterPages>().Tidy();
        Aim(camera);
        if (camera.Background != null) view.Target.Target.Clear(view.Viewport, camera.Background);
        isDepthUsed = camera.Background == null;
        batches.Clear();
        var entries = stack.Drawn(owner);
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.Thing is Drawable drawable) group.Add(drawable);
            else if (Layers.Includes(camera.Mask, entry.Thing.Owner.Layer)) PaintWidget(entry);
            // A group also ends where the panel changes, because it is drawn with a single
            // scissor.
            bool isGroupWhole = i + 1 == entries.Length || entries[i + 1].Thing is not Drawable || entries[i + 1].Model != entry.Model
                || entries[i + 1].Panel != entry.Panel;
            if (group.Count > 0 && isGroupWhole) PaintGroup(view, entry.Panel);
        }
        batches.Flush(InPixels(view));
    }

    void Aim(Camera camera)
    {
        screen = camera.PixelArea;
        // Pixels per world unit: a screen 1080 high with a HalfHeight of 5 gives 1080 / 10 = 108.
        // A null HalfHeight counts as 1.
        worldToPixels = Matrix3x2.CreateTranslation(-camera.Owner.Position.XY())
            * Matrix3x2.CreateScale(screen.Height / (2 * camera.HalfHeight ?? 2))
            * Matrix3x2.CreateTranslation(screen.Centre);
    }

    // Widgets lie on the near plane, so that no figure hides one that is drawn after it.
    View InPixels(in View view) => view with
    {
        WorldToClip = Matrix4x4.CreateTranslation(-screen.Centre.WithZ())
            * Matrix4x4.CreateScale(2 / screen.Width, 2 / screen.Height, 0) * Matrix4x4.CreateTranslation(0, 0, -0.999f),
    };

    Area VisibleIn(Panel? panel)
    {
        if (panel?.Window is not { } window) return screen;
        Vector2 min = Vector2.Transform(window.Min, worldToPixels), max = Vector2.Transform(window.Max, worldToPixels);
        return Area.Between(WidgetCanvas.Snap(min), WidgetCanvas.Snap(max)).Intersect(screen);
    }

    void PaintWidget(in WidgetStack.Entry entry)
    {
        var widget = (Widget)entry.Thing;
        var pose = widget.Owner.LocalToWorld;
        // Keeps the X and Y parts of the pose and drops depth; the factors apply from left to
        // right.
        var toPixels = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42) * entry.Squash * worldToPixels;
        // Skips a widget squeezed to no area, such as one scaled to 0 on an axis. The negated test
        // also catches NaN.
        if (!(MathF.Abs(toPixels.GetDeterminant()) > 1e-8f)) return;
        float scale = MathF.Max(pose.X.AsVector2().Length(), pose.Y.AsVector2().Length());
        // The screen's height cancels out against the one in M11, so resizing the window leaves
        // zoom alone. A scale of 2 under a camera that shows exactly UiRoot.Height gives 2.
        float zoom = scale * worldToPixels.M11 * UiRoot.Height / screen.Height;
        canvas.Begin(toPixels, zoom, VisibleIn(entry.Panel), entry.Tint, widget.Material);
        widget.Paint(canvas);
    }

    void PaintGroup(in View view, Panel? panel)
    {
        try
        {
            batches.Flush(InPixels(view));
            // Clears depth alone, so that earlier figures cannot hide this group while the colours
            // beneath it stay.
            if (isDepthUsed) view.Target.Target.Clear(view.Viewport, colour: null);
            // A group without a MeshRenderer leaves this false, which spares the next group a
            // clear.
            isDepthUsed = group.Exists(static drawable => drawable is MeshRenderer);
            models.Draw(view with { Scissor = panel?.Window == null ? null : VisibleIn(panel) }, group, clears: false);
        }
        finally
        {
            // Emptied even if drawing throws, or these drawables would be drawn again with the
            // next group.
            group.Clear();
        }
    }
}
