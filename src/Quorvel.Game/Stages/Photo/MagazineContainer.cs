using Quorvel.Game.Career.Profile;

namespace Quorvel.Game.Stages.Photo;

/// <summary>The choice of a magazine's cover, and with it of the backdrop. Fitness opens the second and the third.</summary>
public sealed class MagazineContainer : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefabs/P008/MagazineContainer";

    /// <summary>The photographer's animator parameters, each at 1: as she is brought in, and for a cover chosen or the photos.</summary>
    public const string Arriving = "arrive", Pleased = "pleased";

    /// <summary>
    /// How far the photographer is brought in from her right, in units of the UI, and in what time, eased out as tweens are: her
    /// skips are timed to it, so that her feet keep their places on the floor.
    /// </summary>
    public const float ArrivalDistance = 800, ArrivalSeconds = 1;

    const float CoversAside = 1000, SlideSeconds = 0.5f, DimSeconds = 6, PauseAfterChoice = 0.8f;
    const int TopLevel = 30;
    const string Greeting = "Chatbubble_023";

    static readonly (int Level, string Name, string Voice)[] Magazines =
        [(0, "Name_004", "P008:002"), (3, "Name_005", "P008:003"), (5, "Name_006", "P008:004")];

    P008Scenes curGame = null!;
    SceneObject[] magazineList = [];
    Vector3[] magazinePosition = [];
    SceneObject photoMan = null!;
    Vector3 photoManPos;
    FingerTip mFingerTip = null!;
    string curLeve = "", magazineName = "";
    bool isDecided;

    public static void ShowMagazineContainer(P008Scenes scene) => Open<MagazineContainer>(TemplatePath, popup => popup.curGame = scene);

    /// <summary>Leaves for the hub.</summary>
    public void OnClick()
    {
        if (Decide()) Hide(() => curGame.GotoScene(nameof(PageNumber.Main)), autoDestroy: true);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Common.PlaySoundEffect("Common:012");
        photoMan = Owner.Part("cameraman");
        photoManPos = photoMan.LocalPosition;
        photoMan.LocalPosition += Vector3.UnitX * ArrivalDistance;
        mFingerTip = Owner.Part<FingerTip>("finger");
        magazineList = [.. Owner.Part("List").Children.Where(child => child.Name.StartsWith("magazine", StringComparison.Ordinal))];
        magazinePosition = [.. magazineList.Select(cover => cover.LocalPosition)];
        foreach (var cover in magazineList)
        {
            cover.Require<WidgetEventDelegate>().OnTouchEnd += OnClickMagazine;
            cover.LocalPosition -= Vector3.UnitX * CoversAside;
        }
        if (mMask != null) mMask.Owner.Require<WidgetEventDelegate>().OnTouchEnd += OnMaskTouch;
        InitLock();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        MagazineSlideToRight();
    }

    /// <summary>The covers come in from the left, the last first, and then the photographer from the right.</summary>
    void MagazineSlideToRight()
    {
        mMask?.TintTo(Colour.Black.WithAlpha(0.5f), DimSeconds);
        foreach (var (index, cover) in magazineList.Index())
            cover.MoveXTo(magazinePosition[index].X, SlideSeconds).Eased(Ease.InOutSine)
                .After((magazineList.Length - index) * SlideSeconds).AtStart(() => Common.PlaySoundEffect("Common:014"));
        float coversIn = (magazineList.Length + 1) * SlideSeconds;
        photoMan.MoveXTo(photoManPos.X, ArrivalSeconds).After(coversIn)
            .AtStart(() => photoMan.GetInTree<Animator>()?.Set(Arriving, 1));
        Schedule.scheduleOnce(Owner, _ => Greet(), coversIn + ArrivalSeconds);
    }

    void InitLock()
    {
        RoleInfo.ManageData(GameProgressData.Instance.GetBody(), out float level, out _);
        curLeve = FormattableString.Invariant($"{Math.Min((int)level, TopLevel)}");
        foreach (var (cover, magazine) in magazineList.Zip(Magazines))
        {
            if (level < magazine.Level) break;
            cover.Descendant("lock_pic")?.Active = false;
            magazineName = magazine.Name;
        }
        Log.Info($"Leve + Name : {curLeve}__{magazineName}");
    }

    void Greet()
    {
        mFingerTip.EnableTip = !isDecided;
        var bubble = photoMan.Part("bubble");
        if (bubble.Child(Greeting) is not { } words) return;
        Common.PlaySoundEffect("Common:012");
        words.Active = true;
        words.Require<Label>().Text =
            StringsTemplate.Text(Greeting).Replace("%i", curLeve).Replace("%s", StringsTemplate.Text(magazineName));
        bubble.ScaleTo(1, SlideSeconds).Eased(Ease.InOutSine);
    }

    void OnClickMagazine(WidgetEventDelegate sender)
    {
        if (isDecided) return;
        mFingerTip.EnableTip = false;
        Log.Info("OnclickMagazine");
        if (sender.Owner.Descendant("lock_pic") is not { } padlock) return;
        int index = Array.IndexOf(magazineList, sender.Owner);
        StudioSets.SetScenesBack(index + 1);
        if (padlock.Active)
        {
            WarmingBoard.ShowWarmingBoard(curGame, isDoubl: true, callback: null);
            return;
        }

        Decide();
        sender.Owner.Require<BoxCollider>().Enabled = false;
        photoMan.GetInTree<Animator>()?.Set(Pleased, 1);
        Common.PlaySoundEffect(Magazines[index].Voice);
        Schedule.scheduleOnce(Owner, _ => Hide(curGame.Show, autoDestroy: true), PauseAfterChoice);
    }

    void OnMaskTouch(WidgetEventDelegate _)
    {
        if (!Decide()) return;
        Hide(() =>
        {
            StudioSets.SetScenesBack(1);
            curGame.Show();
        }, autoDestroy: true);
    }

    /// <summary>True only the first time: a second tap must not change what the first has chosen.</summary>
    bool Decide()
    {
        if (isDecided) return false;
        isDecided = true;
        return true;
    }
}
