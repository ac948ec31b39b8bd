/*
 * Registers the factories for three runner dialogs and draws the three card pictures that one of
 * them shows. AddCard puts each picture into an atlas under a short name, drawn from a pose in
 * Running, and Mode asks for it by that name while Choose builds its buttons. Choose and Result
 * put the dialog object they are given at the root and send its clicks to that same object.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Characters.Roles;
using Quorvel.Game.Stages.Runner.Dialogs;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>The choice of a move, the result, and her word about a meal.</summary>
static class RunnerDialogs
{
    const string Folder = "UI/Base/Prefabs/", Cards = "UI/P006/Moves";

    public static void Register()
    {
        Assets.RegisterTemplate(Folder + "ChooseDialog", () => Choose(new()));
        Assets.RegisterTemplate(Folder + "GameOverDialog", () => Result(new()));
        Assets.RegisterTemplate(Folder + "ConversationDialog", Conversation);
        // These names must match the ones that Choose passes to Mode. The pose comes as a
        // function, so it is made when the picture is drawn and not here.
        AddCard("leap", () => Running.Flying);
        AddCard("aerial", () => Running.UpsideDown);
        AddCard("somersault", () => Running.Tucked(-15));
    }

    static void AddCard(string name, Func<Pose> pose) => Atlas.Named(Cards).Add(name, new Vector2(190), (width, height) =>
        new Portrait(width, height).Take(() => new Figurine { Garments = ["CH_Clothes_01"], Pose = pose() }.Build().Turned(y: -65)));

    /// <summary>
    /// The two voice buttons share one spot inside the Sound group, so the pair takes a single
    /// place in the row.
    /// </summary>
    static SceneObject Choose(ChooseDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(860, 520, Sky, Kit.Words("Title_003"),
            Kit.Row(256, Mode("Btn_Choose01", "leap", Pink, 1), Mode("Btn_Choose02", "aerial", Mint, 2),
                Mode("Btn_Choose03", "somersault", Gold, 3)).At(0, 44),
            Kit.Row(130,
                Kit.RoundButton("Btn_Home", Glyphs.Home, Violet),
                Kit.Group("Sound", Kit.RoundButton("Btn_Voise01", Glyphs.Sound, Sky),
                    Kit.RoundButton("Btn_Voise02", Glyphs.SoundOff, Lilac.Darker())),
                Kit.RoundButton("Btn_Rules", Glyphs.Question, Gold)).At(0, -170),
            Hand.Tapping().At(-170, -24))
        .Closable("Btn_Close")).OnClick(dialog.OnButtonClick);

    /// <summary>
    /// The number of hearts sets how many equal pictures the bottom row gets: 3 gives three, 46
    /// apart.
    /// </summary>
    static SceneObject Mode(string name, string card, Colour colour, int hearts) =>
        Kit.Button(name, Grounds.Cushion(228, 270, colour)).Holding(
        Kit.Picture("Ground", Grounds.Cell(196, 196, colour)).At(0, 22),
        Kit.Picture("Move", Cards, card).At(0, 22),
        Kit.Row(46, [.. Enumerable.Range(0, hearts).Select(_ => Kit.Picture("Heart", Faces.Charm(Shapes.Heart, Cherry, 40)))]).At(0, -102));

    /// <summary>
    /// The board is 450 high, so its edges are at 225 and -225: the emblem at 230 straddles the
    /// top, which is why there is no title there, and the tick at -222 straddles the bottom. A new
    /// height means moving both.
    /// </summary>
    static SceneObject Result(GameOverDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(620, 450, Violet, title: null,
            Kit.Picture("Emblem", Faces.Charm(Shapes.Rosette(14), Gold, 130)).At(0, 230)
                .Holding(Kit.Picture("Training", StageEmblems.Training).Scaled(0.8f)),
            Kit.Column(74,
                Line("Infor_026", Shapes.Heart, Cherry),
                Line("Infor_027", Glyphs.Flag, Sky),
                Line("Infor_028", Shapes.Star, Gold),
                Line("Infor_029", Glyphs.Trophy, Violet)).At(0, 4),
            Kit.Title("Title_005", Kit.Words("Title_005"), Pink, size: 50, width: 700).At(0, -310).Pulsing(),
            Kit.RoundButton("Btn_Goon", Glyphs.Tick, Mint, 100).At(0, -222)).At(110, 0)).OnClick(dialog.OnButtonClick);

    /// <summary>
    /// The name goes to the label and not to the group, since all four groups are called "Line".
    /// The label starts empty.
    /// </summary>
    static SceneObject Line(string name, Shape sign, Colour colour) => Kit.Group("Line",
        Kit.Picture("Sign", Faces.Charm(sign, colour, 54)).At(-190, 0),
        Kit.Label(name, "", size: 42, width: 390, height: 56, Side.Left).At(60, 0));

    // She says it herself, as she does in the town, in what she wears.
    static SceneObject Conversation() => Dialog.Of(new ConversationDialog(),
        GymnastModel.Build("Speaker").At(-300, -930).Turned(y: 165).Scaled(660)
            .With(new ModelWidget(), new CustomAnimator(), new PopoRole()),
        Kit.Bubble("Bubble", "", 540, 210, tail: new(-330, -70), label: "Chatbubble_021").At(160, 70),
        Kit.RoundButton("Next", Glyphs.Cutlery, Mint, 100).At(390, -50).Pulsing());
}
