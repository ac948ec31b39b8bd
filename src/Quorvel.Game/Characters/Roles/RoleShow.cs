/*
 * Stands a figure on the podium, fills her card and keeps her moving. Wake only prepares the
 * model; start chooses by isPlayer between the player's saved look and the rival named by vessKey,
 * so both must be set before then. RandomAnimator and Rest call each other in a loop, and a touch
 * plays another animation before rejoining it. OnClickVideo records the chosen video and the
 * current page, then loads the next scene.
 */
using System.Globalization;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>
/// A gymnast on the ranking's podium, with her card and the button that replays her routine. Her parent's name gives her place.
/// </summary>
public sealed class RoleShow : VessaRole
{
    const string Show = "show";
    const int Resting = 100, FirstRivalVideo = -100;
    const float RestSeconds = 5;

    /// <summary>Raised when her video button is pressed.</summary>
    public event Action? click;

    public bool isPlayer { get; set; }

    public string vessKey { get; set; } = "";

    /// <summary>Her card.</summary>
    public required SceneObject roleInfo { get; init; }

    public CustomAnimator MAnimator => Owner.GetOrAdd<CustomAnimator>();

    /// <summary>Takes the touches on her figure.</summary>
    WidgetEventDelegate clickRole = null!;

    VirtualCharacterTemplate vct =>
        VirtualCharacterTemplate.Tem(vessKey) ?? throw new InvalidOperationException($"There is no gymnast \"{vessKey}\".");

    string Place => Owner.Parent?.Name ?? "";

    public static Colour StringToColor(string text) => HairCanvas.StringToColor(text);

    /// <summary>The player's own button always replays her first video.</summary>
    public void OnClickVideo()
    {
        curGame?.SetSceneTouchEnable(false);
        click?.Invoke();
        // The last character of the place must be a digit: "Role02" gives -100 - 2 = -102. An
        // empty place would throw here.
        GameProgressData.currentVideoIndex = isPlayer ? 0 : FirstRivalVideo - (Place[^1] - '0');
        GameProgressData.PlayVedioScene = curGame?.QueryCurrentPage() ?? "";
        LoadingScene.LoadDirectly(nameof(PageNumber.P001));
    }

    protected override void SuperAwake()
    {
        InitBones();
        InitShadow();
        InitLocationMaterialDic();
    }

    protected override void SuperStart()
    {
        if (isPlayer) ShowPlayer();
        else
        {
            // She stands about 300 of the UI's 768 units tall, and her face covers far fewer pixels than full-size make-up has.
            DressAs(vct, isSeenFromAfar: true);
            FillCard(vct.LocalName, vct.fans, vct.country);
        }
        RandomAnimator();
        InitWidgetEventDelegate();
    }

    void InitWidgetEventDelegate()
    {
        Owner.Add(new BoxCollider { Centre = new(-0.004f, 0.822f, -0.016f), Size = new(0.319f, 1.678f, 0.36f) });
        clickRole = Owner.Add<WidgetEventDelegate>();
        clickRole.OnTouchEnd += ClickVess;
    }

    void ClickVess(WidgetEventDelegate sender) => MAnimator.PlayAnimation(Show, 1 + TZUtils.RandomInt(2), _ => RandomAnimator());

    void ShowPlayer()
    {
        // The base wake puts on the player's saved things, which a rival must not wear, so
        // SuperAwake leaves it out and it runs here, once isPlayer has been checked.
        base.SuperAwake();
        base.SuperStart();
        var progress = GameProgressData.Instance;
        FillCard(progress.GetRoleName(), progress.GetFans(), CountryTemplate.Tem(progress.GetNation())?.Icon ?? "");
    }

    void FillCard(string name, int fans, string flag)
    {
        roleInfo.Part<Label>("nameLabel").Text = name;
        roleInfo.Part<Label>("fansTitle").Text =
            StringsTemplate.Text("Infor_062").Replace("%i", fans.ToString(CultureInfo.InvariantCulture));
        roleInfo.Part<Label>("videoTitle").Text = StringsTemplate.Text("Infor_064");
        roleInfo.Part<Sprite>("nation").SpriteName = flag;
        roleInfo.Part<Button>("Btn_video").Clicked += OnClickVideo;
    }

    /// <summary>
    /// The place decides the cycle, not chance: Role01 plays 3, then 2, then rests; Role02 plays 1,
    /// then rests. Any other place goes straight to the resting animation with no callback, so it
    /// stays there until she is touched.
    /// </summary>
    void RandomAnimator()
    {
        if (Place == "Role01") MAnimator.PlayAnimation(Show, 3, _ => MAnimator.PlayAnimation(Show, 2, Rest));
        else if (Place == "Role02") MAnimator.PlayAnimation(Show, 1, Rest);
        else MAnimator.PlayAnimation(Show, Resting);
    }

    void Rest(CustomAnimator animator)
    {
        // The resting animation gets no callback, so the timer is what starts the next round.
        animator.PlayAnimation(Show, Resting);
        Schedule.scheduleOnce(Owner, _ => RandomAnimator(), RestSeconds);
    }
}
