using System.Collections.Concurrent;
using Quorvel.Game.Stages.Runner.Track;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>The pieces of track. Each is centred on its object, with its top at height 0.</summary>
static class Roads
{
    const float MatLength = 3, Depth = 2.3f, Middle = 0.3f, Front = Middle - Depth / 2, Thickness = 0.34f;

    static readonly BakedLight Daylight = new();
    static readonly ConcurrentDictionary<(float Width, Colour? Colour), Mesh> Meshes = new();

    public static void Register()
    {
        Assets.RegisterTemplate(RoadSpawn.Items + "LongRoad", () => Plain("LongRoad", 24, Sky));
        Assets.RegisterTemplate(RoadSpawn.Items + "ShortRoad", () => Plain("ShortRoad", 18, Pink));
        Assets.RegisterTemplate(RoadSpawn.Items + "LongStealthRoad", () => Vanishing(30));
        Assets.RegisterTemplate(RoadSpawn.Items + "ShortStealthRoad", () => Vanishing(24));
    }

    public static SceneObject Plain(string name, float width, Colour colour) =>
        Plank(name, width).With(new MeshRenderer(Meshes.GetOrAdd((width, colour), _ => Mats(width, colour)), new Material(Shaders.Flat)));

    /// <summary>It lies under the whole view, a hair below the roads, so that it shows in the gaps.</summary>
    public static SceneObject RainbowBridge(string name) => Daylight.Scenery(name, Rainbow.Select((colour, band) =>
            Solids.Block(30, 0.16f, 0.3f, 0.05f).At(3, -0.1f, band * 0.28f - 0.55f).Coloured(colour)))
        .With(new BoxCollider(30, 2, Depth) { Centre = new(0, -1, 0) });

    static SceneObject Vanishing(float width) => Kit.Group("Road", Plank("PR_Track_02", width)
        .With(new MeshRenderer(Meshes.GetOrAdd((width, null), _ => Jelly(width)), new Material(Shaders.Transparent) { Cull = Cull.Back })));

    /// <summary>It bears her a little beyond its ends, which forgives a jump that is early or late.</summary>
    static SceneObject Plank(string name, float width) =>
        new SceneObject(name) { Tag = "Plank" }.With(new BoxCollider(width + 0.7f, 0.6f, Depth) { Centre = new(0, -0.3f, 0) });

    static Mesh Mats(float width, Colour colour)
    {
        using var star = Shapes.Burst(points: 5, waist: 0.5f).At(0, 0, 0.0022f).ToPath();
        var mat = MeshJoining.Merge(
            Solids.Block(MatLength, Thickness, Depth, 0.07f).At(0, -Thickness / 2, Middle)
                .Coloured(point => point.Y > -0.02f ? colour.Lighter(0.42f) : colour),
            Solids.Block(MatLength, 0.01f, 0.07f).At(0, 0.004f, Front + 0.22f).Coloured(White).Repeated(2, new(0, 0, Depth - 0.44f)),
            Solids.Slab(star, 0.02f, sides: 10).At(-1, -Thickness / 2, Front).Coloured(White).Repeated(3, Vector3.UnitX),
            Solids.Cylinder(0.13f, 1.2f, sides: 8).At(0, -1.5f, Front + 0.25f).Graded(White, Lilac));
        var end = Solids.Block(0.3f, Thickness + 0.04f, Depth + 0.04f, 0.08f).At(width / 2 - 0.14f, -Thickness / 2, Middle).Coloured(Gold);
        return Daylight.On(mat.Repeated((int)(width / MatLength), new(MatLength, 0, 0)).At((MatLength - width) / 2, 0).Add(end.Paired()));
    }

    /// <summary>Blocks with no legs under them, which look as if they would not last.</summary>
    static Mesh Jelly(float width) => Daylight.On(MeshJoining.Merge(Enumerable.Range(0, (int)width).Select(block =>
        Solids.Block(0.96f, Thickness, Depth, 0.1f).At(block + 0.5f - width / 2, -Thickness / 2, Middle)
            .Coloured(block % 2 == 0 ? Gold : Coral))));
}
