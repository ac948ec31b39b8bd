namespace Quorvel.Game.Ui;

/// <summary>
/// The hub's use of the corner menu on its object: it dims the screen while that is open, and gives its buttons their meaning.
/// </summary>
public sealed class PopupMenu : Component
{
    const float DimAlpha = 0.3f, DimSeconds = 0.3f, MaskScale = 2999;
    const int MaskBelowButtons = 50;

    QVPopupMenu menu = null!;
    Sprite mMask = null!;

    public delegate void EventParamNull();

    public event EventParamNull? OnClickGoHome, OnClickTakePhoto, OnMenuOpen, OnMenuClose;

    public void OnClickButton(Button button)
    {
        switch (button.Owner.Name)
        {
            case "shot":
                OnClickTakePhoto?.Invoke();
                break;
            case "homebutter":
                Common.PlaySoundEffect("Common:002");
                OnClickGoHome?.Invoke();
                break;
            case "rule" or "vomule_01":
                Common.PlaySoundEffect("Common:002");
                break;
            case "but_info":
                Common.PlaySoundEffect("Common:002");
                InfoDialog.ShowDialog();
                break;
        }
    }

    protected override void OnStart()
    {
        menu = Owner.Require<QVPopupMenu>();
        menu.OnOpenMenu += Dim;
        menu.OnCloseMenu += Undim;
        menu.OnClickBtnEvent += OnClickButton;
        CreateMask();
        // Under the host's newer ad rules a children's game shows no promotion of other games in its menu.
        if (!TZUtils.IsMoreGameEnabled() || TZUtils.IsUseNewAndroidAdRule()) menu.RemoveButton("but_mgame");
    }

    void CreateMask()
    {
        mMask = TZWidgetTools.AddSprite(Owner, menu.ButtonAtlas!, "none", menu.ButtonDepth - MaskBelowButtons);
        mMask.Colour = Colour.Black.WithAlpha(0);
        mMask.Owner.Named("Mask").Scaled(MaskScale, MaskScale).FitCollider();
        mMask.Owner.Inactive().Add<WidgetEventDelegate>().OnTouchBegin += _ => menu.CloseMenu(clickCallback: true);
    }

    void Dim()
    {
        mMask.Owner.Active = true;
        FadeMask(DimAlpha);
        OnMenuOpen?.Invoke();
    }

    void Undim()
    {
        FadeMask(0).Then(() => mMask.Owner.Active = false);
        OnMenuClose?.Invoke();
    }

    Tween FadeMask(float alpha)
    {
        mMask.KillTweens();
        return mMask.FadeTo(alpha, DimSeconds);
    }
}
