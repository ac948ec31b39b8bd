/*
 * Lets the player pick one of three candidates and carries the pick into the saved game.
 * SuperAwake prepares the roots under "Art", whose touches go to OnTouchRoleEnd; that sends the
 * previous pick back and lets JudgeChoose bring the new one forward. lastRole holds the pick in
 * between, and the next button writes its career before going on to the intro. While a candidate
 * steps, the colliders of the roots are off, so that no second tap comes in.
 */
namespace Quorvel.Game.Career.Opening;

/// <summary>The choice of a gymnast: a candidate who is tapped steps into her spotlight, and the next button begins her career.</summary>
public sealed class P015Scenes : PMiniGame
{
    const string RoleKey = "1001", Model = "Vess", Spotlight = "p015_landlight", Walk = "walk";
    const int Candidates = 3, Stepping = 1, FirstPose = 2, Poses = 2, AtEase = 100;
    const float StepMetres = 1.2f, StepSeconds = 1.5f;

    readonly Dictionary<int, ChooseRole> mRoles = [];
    ChooseRole? lastRole;
    FingerTip mFingerTip = null!;

    /// <summary>Whether a tapped candidate may step forward.</summary>
    public bool IsMove { get; set; } = true;

    public override PageNumber GetPageNum() => PageNumber.P015;

    public override void OnClickNextBtn()
    {
        SaveChooseRoleInfo();
        GotoScene(nameof(PageNumber.TitleCg));
        OnExit();
    }

    public void OnTouchRoleEnd(WidgetEventDelegate sender)
    {
        mFingerTip.EnableTip = false;
        Common.PlaySoundEffect("Common:001");
        var tapped = sender.Owner.Part<ChooseRole>(Model);
        GameProgressData.SelectRoleKey = RoleKey;
        GameProgressData.SelectVessaKey = tapped.vessKey;
        if (tapped == lastRole) return;

        if (lastRole == null)
        {
            nextButton.Active = true;
            SetNextBtnFinger(true);
        }
        else
        {
            // Back at zero she can be picked again, since JudgeChoose takes only a candidate who
            // stands there.
            lastRole.mRoleRoot!.Part(Spotlight).Active = false;
            lastRole.Owner.LocalPosition = Vector3.Zero;
        }
        JudgeChoose(tapped, sender.Owner);
        // Comes after JudgeChoose has started the move, whose end 1.5 seconds later turns the
        // colliders on again.
        SetChooseRoleBoxCollider(false);
    }

    public void JudgeChoose(ChooseRole chooseRole, SceneObject root)
    {
        if (!IsMove || chooseRole.Owner.LocalPosition != Vector3.Zero) return;
        lastRole = chooseRole;
        GameProgressData.Instance.SaveRoleName(chooseRole.mNamePlate!.Text);
        // The skin number is the last digit before the underscore: "1002_Root" gives "1002", and
        // then '2' - '0' = 2.
        GameProgressData.Instance.SaveRoleSkin(root.Name.Split('_')[0][^1] - '0');
        chooseRole.Owner.MoveBy(new(0, 0, -StepMetres), StepSeconds).Then(() => SetChooseRoleBoxCollider(true));
        chooseRole.MAnimator.PlayAnimation(Walk, Stepping, walker =>
        {
            // The colliders may be on again before this clip ends, so another candidate may have
            // been picked meanwhile; then this light stays off.
            root.Part(Spotlight).Active = chooseRole == lastRole;
            walker.PlayAnimation(Walk, FirstPose + Dice.Below(Poses), _ => walker.PlayAnimation(Walk, AtEase));
        });
    }

    public void SetChooseRoleBoxCollider(bool isTrue)
    {
        foreach (var role in mRoles.Values) role.mRoleRoot!.Require<BoxCollider>().Enabled = isTrue;
    }

    public void SaveChooseRoleInfo()
    {
        if (lastRole == null) return;
        lastRole.SaveHairColor();
        NewCareer.Of(lastRole.mRoleRoot!).Begin(RoleKey);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        var art = SceneTree.Find("Art")!;
        for (int number = 1; number <= Candidates; number++)
        {
            var root = art.Part($"100{number}_Root");
            // One name for the model under each root lets OnTouchRoleEnd find it without knowing
            // the number.
            mRoles[number] = root.Part($"Vess0{number}").Named(Model).Require<ChooseRole>();
            mRoles[number].mRoleRoot = root;
            root.Require<WidgetEventDelegate>().OnTouchEnd += OnTouchRoleEnd;
        }
        mFingerTip = SceneUi.Root.Part<FingerTip>("finger");
        mFingerTip.EnableTip = true;
        AutoInitRightTopButton();
        AddNextBtnFinger();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Common.PlaySoundEffect("P015:001");
    }

    /// <summary>There is no corner menu, and so no way out but to choose.</summary>
    protected override void AutoInitLeftTopButton() { }
}
