using Quorvel.Content.Gymnast.Face;
using Quorvel.Game.Stages.Hands;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The close-up hand: layers of painting that sway about the wrist, with five shapes of nail on each finger.</summary>
static class HandModel
{
    /// <summary>Metres to a UI unit, at the hand's distance from the camera.</summary>
    public const float Unit = Effect.MetresPerUnit;

    const float WristBelow = 400, InFront = -0.2f, Sharpness = 1.5f, NailReach = 1.25f;
    const int OutlineCorners = 48;
    const string Wrist = "Wrist", Idle = "aniIdle";

    static readonly SKRect NailArea = new(-70, -90, 70, 70);

    static readonly StateChart Chart = new(
        new AnimatorState(FingerBends.Still(new MotionClip(Idle, 1, Wrap.Loop).Angles(Wrist, [(0, default), (1, default)]))),
        Gesture("aniWave", 1, 4, -4, 3, -2),
        Gesture("aniTickle", 2, -2, 2, -2, 2),
        Gesture("aniHello", 3, -7, 6, -5, 3));

    public enum Layer { Basin = 2600, Skin, Fingers, Dirt, Halo, Polish, Decal, Sheen }

    public static SceneObject Build()
    {
        var tone = SkinTone.All[Math.Clamp(GameProgressData.Instance.GetRoleSkin(), 1, SkinTone.All.Count) - 1];
        var fingers = HandPainting.Fingers.Index().ToArray();
        var painted = Kit.Group("Painted",
            Sheet("Skin", HandPainting.Area, canvas => HandPainting.Palm(canvas, tone), Layer.Skin, key: tone.Suffix),
            Sheet("P007_Hand_Dirty", HandPainting.Area, HandPainting.Dirt, Layer.Dirt, alpha: 150 / 255f, sharpness: 0.8f),
            Kit.Group("P003_Hand", fingers.Select(finger => On(finger.Item, Nails($"A_{finger.Index}", finger.Item)))),
            new SceneObject("HintTarget").At(Place(HandPainting.Fingers[2].Tip)))
            .Holding(fingers.Select(finger => FingerBends.Pivot(finger.Index, finger.Item,
                Sheet($"Finger{finger.Index}", HandPainting.AreaOf(finger.Item),
                    canvas => HandPainting.OneFinger(canvas, tone, finger.Item), Layer.Fingers, key: tone.Suffix),
                On(finger.Item, Halo(finger.Index)),
                Pad($"finger_{finger.Index}", finger.Item))));
        var body = new BoxCollider(440 * Unit, 600 * Unit, 0.01f) { Centre = new(0, -70 * Unit, 0.05f) };
        return new SceneObject("Hand") { Tag = "Hand" }
            .Holding(Kit.Group(Wrist, painted.At(0, WristBelow * Unit)).At(0, -WristBelow * Unit))
            .With(new Animator(Chart), body, new WidgetEventDelegate());
    }

    /// <summary>A painting that stands in the scene, as large as it would be in the UI.</summary>
    /// <param name="key">Tells apart paintings of one name, such as the skin in each tone.</param>
    public static SceneObject Sheet(string name, SKRect area, Action<SKCanvas> paint, Layer layer, string key = "", float alpha = 1,
        float sharpness = Sharpness)
    {
        var material = Film(layer, Painted(name + key, area, paint, sharpness));
        material.Colour = White.WithAlpha(alpha);
        return new SceneObject(name).With(new MeshRenderer(Fan(Corners(area), area), material));
    }

    /// <summary>Waits for the paintings that were begun on other threads while the hand was being built.</summary>
    public static void FinishPainting()
    {
        var paintings = World.State<Paintings>();
        Task.WaitAll(paintings.Unfinished);
        paintings.Unfinished.Clear();
    }

    /// <summary>
    /// A picture of the right size at once, painted on another thread: nothing looks at its pixels before the hand is built.
    /// </summary>
    static Picture Painted(string name, SKRect area, Action<SKCanvas> paint, float sharpness)
    {
        var paintings = World.State<Paintings>();
        if (paintings.ByName.TryGetValue(name, out var shared) && shared.TryGetTarget(out var picture) && picture.Exists()) return picture;
        var drawing = new Drawing(area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        });
        picture = new Picture(Pixels(area.Width, sharpness), Pixels(area.Height, sharpness)) { HasMipmaps = true };
        paintings.Unfinished.Add(Task.Run(() =>
        {
            drawing.Rasterise(sharpness).Pixels.CopyTo(picture.Pixels);
            picture.Changed();
        }));
        paintings.ByName[name] = new(picture);
        return picture;
    }

    // As many as a drawing is rasterised into.
    static int Pixels(float units, float sharpness) => Math.Max(1, (int)MathF.Round(units * sharpness));

    static Material Film(Layer layer, Texture picture) => new(Shaders.Overlay) { Texture = picture, Queue = (int)layer };

    static Vector3 Place(Vector2 point) => new(point.X * Unit, -point.Y * Unit, 0);

    static Vector2[] Corners(SKRect area) =>
        [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)];

    static SceneObject On(HandPainting.Finger finger, SceneObject thing) =>
        thing.At(Place(finger.Tip)).Turned(z: -finger.Lean).Scaled(finger.Size);

    static SceneObject Pad(string name, HandPainting.Finger finger) =>
        new SceneObject(name) { Tag = "finger" }.At(Place(finger.Tip) with { Z = InFront }).With(new SphereCollider(60 * Unit));

    // One painting serves the five fingers, whose materials fade apart.
    static SceneObject Halo(int finger)
    {
        var halo = Sheet("finger_tip", new(-90, -100, 90, 80), PaintHalo, Layer.Halo, sharpness: 1);
        halo.Name = $"finger_tip_{finger}";
        return halo;
    }

    static void PaintHalo(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Oval(0, -8, 56, 66), ((Ink)Gold).Soft(6), 14);
        canvas.Stroke(Shape.Oval(0, -8, 56, 66), White, 5);
    }

    /// <summary>
    /// A brush that only grazes a nail still paints it, and a small nail catches a brush as far from it as the middle finger's does, so
    /// that the little finger is as easy to paint as the others.
    /// </summary>
    static SceneObject Nails(string name, HandPainting.Finger finger)
    {
        float reach = NailReach * Math.Max(1, HandPainting.Fingers[2].Size / finger.Size);
        return Kit.Group(name, NailArt.Outlines.Select((outline, i) => Nail($"shape_0{i + 1}", outline, reach)));
    }

    static SceneObject Nail(string name, Shape outline, float reach)
    {
        var mesh = Fan(outline.Points(OutlineCorners), outline.Bounds);
        var sheen = Fan(Corners(NailArea), NailArea);
        mesh.Parts.Add([.. mesh.Triangles]);
        mesh.Parts.Add([.. sheen.Triangles.Select(corner => corner + mesh.Positions.Count)]);
        mesh.Positions.AddRange(sheen.Positions);
        mesh.Normals.AddRange(sheen.Normals);
        mesh.Uvs.AddRange(sheen.Uvs);

        var polish = new Material(PaintShaders.Canvas) { Queue = (int)Layer.Polish, Flatness = 1 };
        polish.Texture = Assets.Require<Texture>(FingernailManager.Textures + "P007_PR_Hand_Unclean_d");
        var gloss = Film(Layer.Sheen, Painted(name, NailArea, canvas => NailArt.Sheen(canvas, outline), sharpness: 2));

        // Its pictures are placed as on the nail, so that paint lands under the brush.
        var catching = outline.At(0, 0, reach);
        return new SceneObject(name).With(
            new MeshRenderer(mesh, Film(Layer.Decal, Picture.Clear), polish, gloss),
            new MeshCollider { Mesh = Fan(catching.Points(OutlineCorners), outline.Bounds) });
    }

    /// <summary>A flat, convex mesh from its corners, clockwise, whose texture fills an area.</summary>
    static Mesh Fan(Vector2[] corners, SKRect area) => new()
    {
        Positions = [.. corners.Select(Place)],
        Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
        Uvs = [.. corners.Select(corner => new Vector2((corner.X - area.Left) / area.Width, (area.Bottom - corner.Y) / area.Height))],
        Triangles = [.. Enumerable.Range(1, corners.Length - 2).SelectMany(corner => new[] { 0, corner, corner + 1 })],
    };

    static AnimatorState Gesture(string name, int handState, float first, float second, float third, float last) =>
        new(FingerBends.Of(name, new MotionClip(name, 1.4f, Wrap.Once).Angles(Wrist,
            [(0, default), (0.25f, Roll(first)), (0.55f, Roll(second)), (0.85f, Roll(third)), (1.15f, Roll(last)), (1.4f, default)])))
        {
            When = [("HandState", handState)],
            Then = Idle,
        };

    static Vector3 Roll(float degrees) => new(0, 0, degrees);

    sealed class Paintings
    {
        /// <summary>Weakly, so that the paintings go with the hands that show them and are not carried into the other scenes.</summary>
        public Dictionary<string, WeakReference<Picture>> ByName { get; } = [];

        public List<Task> Unfinished { get; } = [];
    }
}
