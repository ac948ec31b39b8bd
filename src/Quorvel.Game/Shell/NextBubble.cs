namespace Quorvel.Game.Shell;

/// <summary>The bubble on a stage's next button, with the icon of the stage that it leads to.</summary>
public sealed class NextBubble : Component
{
    const float PopSeconds = 0.3f, PhoneShift = -150;

    bool hasBeenShown;

    public ED_Void? Click { get; set; }

    /// <summary>1 for the spa, up to 8 for the restaurant.</summary>
    public int iconNum { get; private set; }

    public void ShowBubble()
    {
        var curGame = SceneTree.Find(PBase.ObjectName)!.Require<PMiniGame>();
        Owner.ScaleTo(1, PopSeconds).Eased(Ease.InOutBack).Then(() =>
        {
            if (!GameProgressData.IsFirstRunMainScene) Owner.Get<AutoTween>()?.Enabled = true;
        });

        iconNum = curGame.ScenenNum - (int)PageNumber.P001;
        var icon = Owner.Part<Sprite>("icon");
        icon.SpriteName = $"bubble_logo0{iconNum}";
        icon.UseNativeSize();

        if (hasBeenShown) return;
        hasBeenShown = true;
        if (GameUtils.JudgeIsIphone()) Owner.LocalPosition += new Vector3(PhoneShift, 0, 0);
        Owner.Require<Button>().Clicked += OnClickNextBtn;
    }

    public void OnClickNextBtn() => Click?.Invoke();
}
