using Quorvel.Game.Career.Hub;
using Quorvel.Game.Ui.Effects;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub;

/// <summary>The hearts that fly to the bar, and what drifts down over the town from day to day.</summary>
static class HubEffects
{
    // The rules shrink a trail to this.
    const float TrailScale = 0.15f, HeartZoom = 1.15f;

    // A heart sets off from the middle of a building, and is shown this many metres nearer so that it is seen.
    const float BeforeTheWall = 0.6f;

    public static Template FlyingHeart => new(() => new SceneObject("Heart").Inactive().With(new ParabolaMove
    {
        particleFly = [new(Trail)],
        particleBoom = new(() => Effect.InScene("Boom", 0.8f, Sparks.Bloom, Sparks.Hearts, Sparks.Glints)
            .With(new TZAutoDestroy { Delay = 2 })),
        fadeTime = 0.1f,
        rangeSpeed = new(1, 2),
        rangeAngle = new(25, 55),
        autoDestroy = true,
        fixAngle = true,

        // Only its distance counts: near enough to any building for the whole lean to be used.
        targetPosition = new(Town.HighStreet.Middle, 1.3f, -0.8f),
    }));

    public static void Register()
    {
        Assets.RegisterTemplate("Particles/P021/Leaf",
            () => Weather("Leaf", Falling(Motes.Made("AutumnLeaf", PaintLeaf), Gold, Coral, Leaf)));
        Assets.RegisterTemplate("Particles/P021/petal",
            () => Weather("petal", Falling(Motes.Petal, Blush, Pink, Cream) with { Size = (18, 30), Rate = 6 }));
        Assets.RegisterTemplate("Particles/P021/Snow",
            () => Weather("Snow", Falling(Motes.Made("Snowflake", PaintSnowflake), White) with { Size = (10, 26), Rate = 8, Tumble = 0 }));
    }

    /// <summary>The heart itself is a stream of short-lived ones that stay on the flyer, so it goes with the trail.</summary>
    static SceneObject Trail()
    {
        var heart = new ParticleStyle
        {
            Texture = Motes.Made("RewardHeart", canvas => canvas.Place(Faces.Charm(Shapes.Heart, Cherry, 104), 0, 0)),
            Loops = true,
            Rate = 30,
            Life = 0.08f,
            Size = 100,
            AlphaOverLife = null,
        };
        var stars = Effect.Of("Particles", Sparks.Bloom with { Loops = true, Duration = 0.3f, Size = 220 }, Sparks.Trail, heart)
            .Scaled(Effect.MetresPerUnit * HeartZoom / TrailScale).At(0, 0, -BeforeTheWall / TrailScale);
        return Effect.Of("Trail", new ParticleStyle { Loops = true }).Holding(stars)
            .With(new ParticleControlFade(), new AutoDestructParticleSystem());
    }

    /// <summary>It is put under the camera, and falls from just above the view.</summary>
    static SceneObject Weather(string name, ParticleStyle style) => Effect.InScene(name, 0.7f, style).At(0, 0.75f, 3);

    static ParticleStyle Falling(Texture picture, params Colour[] colours) => new()
    {
        Texture = picture,
        Colours = colours,
        Loops = true,
        StartsFull = true,
        Rate = 2.5f,
        Shape = EmitterShape.Box(new(1800, 0, 0), -Vector3.UnitY, degrees: 15),
        Life = 11,
        Speed = (60, 100),
        Sway = (12, 34),
        SwaysPerSecond = 0.3f,
        Size = (20, 32),
        Angle = (0, 360),
        Spin = (-60, 60),
        Tumble = (40, 140),
        AlphaOverLife = [(0.9f, 1), (1, 0)],
    };

    static void PaintLeaf(SKCanvas canvas)
    {
        for (int lobe = -2; lobe <= 2; lobe++)
            canvas.Fill(Shapes.Leaf.At(0, -34, 0.8f - Math.Abs(lobe) * 0.1f).Turned(lobe * 38).At(0, 18), White);
        canvas.Stroke("M0 52 V-36 M0 18 L30 -20 M0 18 L-30 -20", Colour.Hex(0xC9A08A), 5);
    }

    static void PaintSnowflake(SKCanvas canvas) => canvas.Fill(Shapes.Of("M0 0 V-50 M-15 -42 L0 -28 L15 -42").Stroked(10).Around(6), White);
}
