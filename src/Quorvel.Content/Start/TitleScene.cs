using Quorvel.Game.Career.Opening;
using Quorvel.Game.Characters.Animation;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>The title: the logo under a rainbow, and two gymnasts who show off on either side of the start button.</summary>
static class TitleScene
{
    const float FieldOfView = 22, Distance = 8.5f, Corner = Kit.Corner, Pitch = 100;

    /// <summary>At the gymnasts' distance.</summary>
    static readonly float MetresPerUnit = Distance * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / (UiRoot.Height / 2);

    static readonly MotionClip Beckon = new MotionClip("Beckon", 1.3f, Wrap.Loop).Size("Face", [(0, 1), (0.65f, 1.08f), (1.3f, 1)]);

    static readonly MotionClip Click = new MotionClip("P022_start_click_a", 0.8f)
        .Size("Face", [(0, 1), (0.1f, 0.8f), (0.32f, 1.25f), (0.52f, 0.95f), (0.8f, 1.05f)])
        .Angles("Face", [(0.1f, default), (0.3f, new(0, 0, 9)), (0.55f, new(0, 0, -5)), (0.8f, default)])
        .Event(0.1f, start => start.Part<ParticleEmitter>("Burst").Play());

    static readonly StateChart StartChart = new(new AnimatorState(Beckon), new(Click) { BlendIn = 0.05f, Then = Beckon.Name });

    static readonly Drawing EnglishStart = StartFace("PLAY"), ChineseStart = StartFace("开始");

    static readonly string[] WideLeftMoves = ["Podium_01", "Spec_01", "Podium_02", "Spec_02"],
        RightMoves = ["Podium_03", "Walk_02", "Podium_01", "Spec_01"];

    // Her balance reaches out to her right by this much, in units of the screen, further than her mat leaves her in a narrow window.
    const float BalanceReach = 215;

    /// <summary>In a narrow window she shows off another pose rather than reach out past the edge.</summary>
    static string[] LeftMoves => UiRoot.Width / 2 - Fairground.MatAcross >= BalanceReach
        ? WideLeftMoves
        : [.. WideLeftMoves.Select(move => move == "Spec_02" ? "Podium_03" : move)];

    public static void Register() => SceneLoader.Register(nameof(PageNumber.P022), () =>
    {
        var title = new P022Scenes();
        return Skeleton.Scene(controller: [title], world: [World()], ui: [.. Buttons().Select(button => button.OnClick(title.OnBtnClick))]);
    });

    // The camera is level, and the origin is the middle of the screen.
    static SceneObject World() => Kit.Group("Art",
        Skeleton.Camera(fieldOfView: FieldOfView).At(0, 0, -Distance),
        Skeleton.Sun(),
        Skeleton.Backdrop(Fairground.Paint),
        Kit.Group("Sky",
            Effect.Of("Balloons", Fairground.Balloons).At(0, -60, 500),
            Effect.Of("Glitter", Sparks.Twinkles(760, 380, perSecond: 5)).At(0, 150, -30),
            Cutout.Of("P022_SC_Logo", Logo.English).At(0, 188, 40).Scaled(0.82f).Bobbing(),
            Cutout.Of("P022_SC_Logo_cn", Logo.Chinese).At(0, 188, 40).Scaled(0.82f).Bobbing(),
            StartButton("P022_SC_Start", EnglishStart),
            StartButton("P022_SC_Start_cn", ChineseStart)).Scaled(MetresPerUnit),
        Performer(1, side: -1, new(0.6f, LeftMoves)),
        Performer(3, side: 1, new(2.2f, RightMoves)));

    /// <summary>
    /// Starts, while the splash shows, what the title takes longest to make: its paintings, for the window as it is now, and on a
    /// thread of its own what its two gymnasts and the moves that they show take longest over, then, if the title leads to the choice,
    /// its third candidate and its backdrop. What nobody takes would be kept for the rest of the run.
    /// </summary>
    public static void StartEarly()
    {
        Backdrop.PaintEarly(Fairground.Paint);
        Cutout.PaintEarly(Logo.Local);
        Cutout.PaintEarly(SettingReader.IsChinese ? ChineseStart : EnglishStart);
        bool leadsToChoice = GameProgressData.EnterMainScence == 0;
        if (leadsToChoice) Backdrop.PaintEarly(Theatre.Paint);
        new Thread(() => Log.Guard(() =>
        {
            Candidates.MakeAhead(1, LeftMoves);
            Candidates.MakeAhead(3, RightMoves);
            if (leadsToChoice) Candidates.MakeAhead(2);
        }))
        { IsBackground = true, Name = "Title ahead" }.Start();
    }

    static SceneObject Performer(int number, int side, Showreel reel) => Candidates.Build(number, null, reel)
        .At(side * Fairground.MatAcross * MetresPerUnit, -Fairground.MatDown * MetresPerUnit).Turned(y: side * 14);

    static SceneObject StartButton(string name, Drawing face) => Kit.Group(name,
            Cutout.Of("Face", face).With(new BoxCollider(face.Width, face.Height, 10), new WidgetEventDelegate()),
            Effect.Of("Burst", Sparks.Ripple, Sparks.Stars, Sparks.Glints).Waiting().At(0, 0, -20))
        .With(new Animator(StartChart), new AnimatorEntity()).At(0, -205, -60);

    static Drawing StartFace(string word) => Faces.Spilling(210, 216, canvas =>
    {
        canvas.Candy(Shapes.Rosette(16).At(0, -8, 2), Gold, rim: 6);
        canvas.Place(Faces.Round(Glyphs.Play, Mint, 156), 0, -8);
        canvas.Candy(Shape.Box(0, 80, 150, 48, 20), Pink);
        canvas.Headline(word, 0, 78, 36, Pink);
    });

    static SceneObject[] Buttons() =>
    [
        Kit.RoundButton("Btn_animation", Glyphs.Video, Violet).Pinned(Side.TopLeft, Corner, -Corner),
        Kit.Picture("Btn_voice", CommonSprites.Atlas, "vomule_01").With(new BoxCollider(Pitch, Pitch), new Button())
            .Pinned(Side.TopLeft, Corner, -Corner - Pitch),
        Kit.RoundButton("Btn_parent", Glyphs.Friends, Sky)
            .Holding(Kit.Title("eng", "Parents", Sky, 22).At(0, -42), Kit.Title("cn", "家长", Sky, 22).At(0, -42))
            .Pinned(Side.TopRight, -Corner, -Corner),
        Kit.RoundButton("Btn_privacy", Glyphs.Lock, Violet).Pinned(Side.TopRight, -Corner, -Corner - Pitch - 12),
        Kit.RoundButton("Btn_moregame", Glyphs.Gift, Coral).Pinned(Side.BottomRight, -Corner, Corner),
    ];
}
