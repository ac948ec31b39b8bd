using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>What stands along the top of a stage, and the star that rewards it.</summary>
public static class Stage
{
    const float BarWidth = 360, BubbleSize = 96, PhoneShift = 150;

    // The rules send the star home 2.6 s after they activate the reward, and it arrives 1.3 s later.
    const float ShowSeconds = 2.6f, FlightSeconds = 1.3f;

    static readonly MotionClip Award = new MotionClip("Award", ShowSeconds + 0.1f)
        .Size("Prize", [(0, 0), (0.3f, 1.25f), (0.5f, 0.94f), (0.7f, 1), (1.4f, 1.08f), (2.2f, 1), (ShowSeconds, 0.42f)])
        .Angles("Prize", [(0, new(0, 0, 90)), (0.45f, new(0, 0, -10)), (1.1f, new(0, 0, 7)), (1.8f, new(0, 0, -5)), (ShowSeconds, default)])
        .Shown("Prize", Curve.Stepped((0, 1f), (ShowSeconds + 0.05f, 0)))
        .Size("Rays", [(0, 0), (0.5f, 1), (2.1f, 1), (ShowSeconds, 0)]);

    static readonly MotionClip Flight = new MotionClip("Flight", FlightSeconds + 0.3f)
        .Size("Prize", [(0, 0.42f), (FlightSeconds - 0.1f, 0.3f), (FlightSeconds + 0.1f, 0.42f), (FlightSeconds + 0.3f, 0)])
        .Event(FlightSeconds, star => star.Part<ParticleEmitter>("Arrival").Play());

    static readonly Drawing PrizeStar = Faces.Spilling(240, 240, canvas =>
    {
        canvas.Candy(Shapes.Star.At(0, 0, 2.3f), Gold, rim: 8);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M17 2 Q27 -13 37 2", Plum, 6.5f);
            canvas.Glow(Shape.Oval(44, 21, 13, 8), Pink.WithAlpha(0.7f), 2.5f);
        });
        canvas.Fill("M-17 18 Q0 22 17 18 Q15 42 0 42 Q-15 42 -17 18Z", Plum);
        canvas.Fill(Shape.Oval(0, 36, 9, 5.5f), Pink);
    });

    static readonly Drawing Rays = Art.Centred(520, 520, canvas =>
        canvas.Fill(Shapes.Of("M0 0 L-36 -258 H36Z").Around(12),
            Ink.Radial(White, Gold.Lighter(0.6f).WithAlpha(0.8f), Gold.Lighter().WithAlpha(0))));

    static readonly Drawing ThoughtBubble = Faces.Spilling(BubbleSize + 40, BubbleSize, canvas =>
    {
        var bubble = Shape.Circle(0, 0, BubbleSize / 2 + 2) + Shapes.Of("M36 -18 L68 0 L36 18Z").Rounded(4);
        canvas.Rim(bubble, 6);
        canvas.Fill(bubble, Ink.Down(White, Cream, Mint.Lighter(0.8f)));
        canvas.Stroke(bubble, Mint, 4);
    });

    /// <summary>What can be put on the heart bar: a heart that flies to it, and a label with its value.</summary>
    public static void Register()
    {
        Assets.RegisterTemplate("UI/Prefabs/FlyHeart", FlyingHeart);
        Assets.RegisterTemplate("UI/Prefabs/heartPregressValue", () =>
            Kit.Title("heartPregressValue", "0", Pink, size: 26).With(new HeartProgressValue()));
    }

    /// <summary>
    /// The heart bar, the next button with its bubble, and the reward: all that most stages need. The bar keeps left of the middle, so
    /// that in a 4:3 window its star stays clear of the bubble.
    /// </summary>
    public static SceneObject[] Furniture() => [HeartBar().Pinned(Side.Top, -50, -Kit.Corner), NextButton(bubble: true), Reward()];

    /// <summary>A heart rides along it to the star at its end.</summary>
    public static SceneObject HeartBar(bool playsSound = true)
    {
        var bar = Kit.Bar(HeartProgressBar.ObjectName, BarWidth, Pink);
        var heart = Kit.Group("Heart", Kit.Picture("Charm", Faces.Charm(Shapes.Heart, Cherry, 64)).Pulsing(0.06f));
        var rising = Effect.Of("general_fly", Sparks.Hearts with { Gravity = 120 }).Waiting();
        var progress = bar.Require<ProgressBar>();
        progress.Thumb = heart;
        progress.Changed += _ => rising.LocalPosition = heart.LocalPosition;
        return bar.Holding(
            Kit.Picture("Goal", Faces.Charm(Shapes.Star, Gold, 76)).At(BarWidth / 2 + 40, 3),
            heart,
            rising.At(-BarWidth / 2, 0),
            Effect.Of("general_proIdle", Sparks.Twinkles(BarWidth, 30, perSecond: 3) with { StartsFull = false }).Waiting(),
            Effect.Of("general_down", Sparks.Bloom, Sparks.Stars, Sparks.Glints).Waiting().At(BarWidth / 2, 0))
            .With(new HeartProgressBar { NeedPlaySound = playsSound });
    }

    /// <summary>The inactive "NextSceneBtn", pinned in the top right corner.</summary>
    public static SceneObject NextButton(bool bubble = false)
    {
        var button = Kit.Group("NextSceneBtn", Kit.Picture("Face", Faces.Round(Glyphs.Next, Mint, 92)).Pulsing())
            .With(new BoxCollider(112, 112), new Button());
        if (bubble) button.Holding(Bubble());
        return button.Inactive().Pinned(Side.TopRight, -Kit.Corner - 4, -Kit.Corner);
    }

    /// <summary>
    /// The inactive "general_GameStar_flyout": a laughing star that shows off, until the rules fly it to the back button.
    /// </summary>
    public static SceneObject Reward() => Kit.Group("general_GameStar_flyout",
            Kit.Group("Rays", Kit.Picture("Wheel", Rays).Spinning(seconds: 9)).Scaled(0),
            CommonEffects.Cheer("Cheer").With<ModelWidget>(),
            Kit.Picture("Prize", PrizeStar).Scaled(0),
            Kit.Group("fly", Kit.Picture("Prize", PrizeStar).Scaled(0.42f), Effect.Of("Trail", Sparks.Trail),
                Effect.Of("Arrival", Sparks.Stars).Waiting())
                .With(new ClipPlayer(Flight) { PlaysAtOnce = true }).Inactive(),
            Effect.Of("fly_1", Sparks.Trail with { Texture = Motes.Sparkle, Colours = [White], Size = (22, 44) }).Inactive())
        .With(new ClipPlayer(Award) { PlaysAtOnce = true }).OnSheet(Sheets.Reward).At(0, -20).Inactive();

    /// <summary>It starts in the middle of the screen and flies over everything but dialogs, trailing sparks.</summary>
    static SceneObject FlyingHeart() => Kit.Group("FlyHeart",
            Kit.Picture("Heart", Faces.Charm(Shapes.Heart, Cherry, 64)).Holding(Effect.Of("Trail", Sparks.Trail with { RateByDistance = 0.25f })))
        .OnSheet(Sheets.Reward);

    static SceneObject Bubble()
    {
        // On a wide screen the rules move it to the left as they show it; it is put so that it ends up beside the button either way.
        float x = -128 + (GameUtils.JudgeIsIphone() ? PhoneShift : 0);
        var bubble = Kit.Picture("nextBubble", ThoughtBubble).Holding(Kit.Picture("icon", CommonSprites.Atlas).Scaled(0.7f))
            .With(new BoxCollider(BubbleSize + 16, BubbleSize + 16), new Button(), new NextBubble()).Pulsing();
        bubble.Require<AutoTween>().Enabled = false;
        return bubble.At(x, 0).Scaled(0);
    }
}
