using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>The photographer's beret, round glasses and camera, coloured in their vertices and made once.</summary>
static class PhotographerProps
{
    /// <summary>The camera's body, in metres: it is held by its ends, lens forwards.</summary>
    public const float CameraWidth = 0.17f, CameraHeight = 0.105f, CameraDepth = 0.07f;

    static readonly Colour Beret = Cherry, Frames = Gold, Body = Violet;

    /// <summary>Where on the camera its flash is.</summary>
    static readonly Vector3 FlashAt = new(-0.05f, 0.03f, CameraDepth / 2 + 0.01f);

    static readonly Lazy<Mesh> BeretMesh = new(MakeBeret), GlassesMesh = new(MakeGlasses), CameraMesh = new(MakeCamera);

    static readonly Lazy<Picture> Sparkle = new(() => Art.Centred(128, 128, canvas => canvas.Twinkle(0, 0, 110)).Rasterise());

    /// <summary>Sits on her hair, in the space of the head bone.</summary>
    public static SceneObject Hat() => Piece("Beret", BeretMesh.Value, gloss: 0.08f);

    /// <inheritdoc cref="Hat"/>
    public static SceneObject Glasses() => Piece("Glasses", GlassesMesh.Value, gloss: 0.5f);

    /// <summary>Its middle is the origin, its lens looks along +z and its top is +y. Its flash is unseen until it goes off.</summary>
    public static SceneObject Camera() => Piece("Camera", CameraMesh.Value, gloss: 0.35f).Holding(new SceneObject("Flash")
        .With(new MeshRenderer(Mesh.Quad(0.22f, 0.22f), new Material(Shaders.Transparent) { Texture = Sparkle.Value, Cull = Cull.None }))
        .At(FlashAt).Turned(y: 180).Scaled(0));

    /// <summary>A twinkle from the flash of a camera below, which grows and fades again.</summary>
    public static void Flash(SceneObject holder)
    {
        if (holder.Descendant("Flash") is not { } flash) return;
        flash.KillTweens();
        flash.LocalScale = Vector3.Zero;
        flash.ScaleTo(1, 0.12f).Eased(Ease.OutQuad).ToAndFro();
    }

    static SceneObject Piece(string name, Mesh mesh, float gloss) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Lit) { Outline = 0.0015f, Gloss = gloss }));

    /// <summary>A soft felt disc over a band, pulled down to her left, with a stalk on top; in the skull's millimetres.</summary>
    static Mesh MakeBeret()
    {
        Vector2[] profile = [new(112, 0), new(126, 10), new(164, 30), new(170, 44), new(150, 62), new(84, 76), new(0, 80)];
        var felt = Surfaces.Lathe(24, 11, v => Spline.Through(profile, v)).Smoothed().Graded(Beret.Darker(0.12f), Beret.Lighter(0.1f));
        var band = Solids.Ring(114, 14, sides: 24, rows: 4).Coloured(Beret.Darker(0.2f));
        var stalk = Solids.Cylinder(7, 20, 4, sides: 8).At(0, 76, 0).Coloured(Beret.Darker(0.15f));
        return MeshJoining.Merge(felt, band, stalk).Turned(x: -14, z: 10).At(Skull.Centre + new Vector3(8, 80, -20)).Scaled(Skull.Metres)
            .At(Skull.Origin);
    }

    /// <summary>Two round rims before her eyes, a bridge, and arms that run back into her hair.</summary>
    static Mesh MakeGlasses()
    {
        var mesh = new Mesh();
        foreach (int side in (int[])[1, -1])
        {
            var eye = Skull.Front(new(side * Lids.Spacing, 2)) + new Vector3(0, 0, 14);
            mesh.Add(Solids.Ring(42, 6, sides: 24, rows: 5).Turned(x: 90).At(eye));
            var temple = Skull.Around(side * 84, 10);
            mesh.Add(Surfaces.Tube(3, eye + new Vector3(side * 42, 0, -2), temple + new Vector3(side * 6, 0, 8),
                temple + new Vector3(side * 4, -4, -30)));
        }
        var bridge = Skull.Front(new(0, 10)) + new Vector3(0, 0, 12);
        mesh.Add(Surfaces.Tube(3.5f, bridge + new Vector3(21, -6, 2), bridge + new Vector3(0, 4, 0), bridge + new Vector3(-21, -6, 2)));
        return mesh.Coloured(Frames).Scaled(Skull.Metres).At(Skull.Origin);
    }

    /// <summary>A chunky cartoon camera: a rounded body with a grip, a big lens, a flash and a shutter button.</summary>
    static Mesh MakeCamera()
    {
        const float Lens = 0.034f;
        var body = Solids.Block(CameraWidth, CameraHeight, CameraDepth, rounding: 0.018f, steps: 2)
            .Graded(Body.Darker(0.15f), Body.Lighter(0.1f));
        var hump = Solids.Block(0.06f, 0.03f, 0.05f, rounding: 0.01f, steps: 1)
            .At(0, CameraHeight / 2 + 0.008f, 0).Coloured(Body.Darker(0.1f));
        var barrel = Surfaces.Stepped(20, new(Lens, 0), new(Lens, 0.03f), new(Lens * 0.86f, 0.034f), new(0, 0.034f));
        var ring = Solids.Ring(Lens, 0.012f, sides: 20, rows: 5).At(0, 0.03f, 0);
        var glass = Solids.Egg(Lens * 0.72f, 0.012f, Lens * 0.72f, sides: 16).At(0, 0.034f, 0);
        var lens = MeshJoining.Merge(barrel.Coloured(Cream), ring.Coloured(White), glass.Coloured(Sky.Darker(0.25f)))
            .Turned(x: 90).At(0, -0.004f, CameraDepth / 2);
        var flash = Solids.Block(0.036f, 0.02f, 0.012f, rounding: 0.004f).At(-0.05f, 0.03f, CameraDepth / 2 + 0.002f).Coloured(White);
        var button = Solids.Cylinder(0.011f, 0.012f, sides: 10).At(0.055f, CameraHeight / 2 - 0.002f, 0).Coloured(Gold);
        var lugs = Solids.Block(0.014f, 0.026f, 0.026f, rounding: 0.006f).At(CameraWidth / 2, 0.024f, -0.01f).Coloured(Gold).Paired();
        return MeshJoining.Merge(body, hump, lens, flash, button, lugs);
    }
}
