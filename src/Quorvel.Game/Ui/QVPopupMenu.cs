namespace Quorvel.Game.Ui;

/// <summary>
/// A button in a corner of the screen that fans out a row and a column of others. It builds them all on waking, each named after its
/// sprite, and takes its directions from the side of the anchor on its object.
/// </summary>
public sealed class QVPopupMenu : Component
{
    readonly MenuFan fan;

    SceneObject? main;
    bool m_opened;
    TwoFaces? mainFaces, musicFaces;

    public QVPopupMenu() => fan = new(this);

    public event Action? OnOpenMenu, OnCloseMenu;

    /// <summary>Raised for every button but the main one.</summary>
    public event Action<Button>? OnClickBtnEvent;

    /// <summary>The menu that woke last, for as long as it is there.</summary>
    public static QVPopupMenu? Current => World.State<Latest>().Menu.IfExists();

    public float ANIMATION_TIME { get; set; } = 0.2f;

    /// <summary>Where the main button stands; zero puts it just inside the corner.</summary>
    public Vector2 ButtonPosition { get; set; }

    /// <summary>The main button's; those that fan out lie under it.</summary>
    public int ButtonDepth { get; set; } = 500;

    public Atlas? ButtonAtlas { get; set; }

    public string ButtonMain { get; set; } = "";

    public string ButtonMainOpened { get; set; } = "";

    public List<string> ButtonHorizontal { get; set; } = [];

    public List<string> ButtonVertical { get; set; } = [];

    /// <summary>Buttons that are always there, and slide along to make room.</summary>
    public List<string> ButtonHorizontalOutSide { get; set; } = [];

    /// <inheritdoc cref="ButtonHorizontalOutSide"/>
    public List<string> ButtonVerticalOutSide { get; set; } = [];

    /// <summary>The one of those buttons that shows and switches the mute.</summary>
    public string ButtonMusic { get; set; } = "";

    public string ButtonMusicMute { get; set; } = "";

    public string ButtonMoreGame { get; set; } = "";

    public int ButtonSpace { get; set; } = 10;

    /// <summary>More room between the buttons that fan out.</summary>
    public Vector2 ButtonPosOffset { get; set; }

    public SoundClip? ClickAudioClip { get; set; }

    public MotionClip? ClickAnimation { get; set; }

    /// <summary>Hears every click, the main button's too.</summary>
    public Action<QVPopupMenu>? ClickTarget { get; set; }

    public bool IsOpened => m_opened;

    Anchor Anchor => Owner.Require<Anchor>();

    bool IsInCorner => Anchor.Side is Side.BottomLeft or Side.TopLeft or Side.TopRight or Side.BottomRight;

    /// <summary>The way from the corner into the screen, along each axis.</summary>
    internal Vector2 Inwards => IsInCorner ? Anchor.Side.Inwards() : Vector2.One;

    public void InitPopupMenu()
    {
        if (ButtonAtlas == null || ButtonMain == "") return;
        main = AddButton(ButtonMain, ButtonDepth, Owner);
        fan.m_buttonSize = main.GetInTree<Sprite>()!.Size;
        fan.m_originPosition =
            ButtonPosition != Vector2.Zero ? ButtonPosition : (Vector2.Truncate(fan.m_buttonSize / 2) + Vector2.One) * Inwards;
        main.At(fan.m_originPosition.WithZ());
        if (ButtonMainOpened != "") mainFaces = new(main, ButtonMainOpened);

        fan.Row.AddRange(AddButtons(ButtonHorizontal, Owner).Select(button => button.Inactive()));
        fan.Column.AddRange(AddButtons(ButtonVertical, Owner).Select(button => button.Inactive()));
        fan.OuterColumn.AddRange(AddButtons(ButtonVerticalOutSide, new("VerticalOutSide", Owner) { Layer = Owner.Layer }));
        fan.OuterRow.AddRange(AddButtons(ButtonHorizontalOutSide, new("HorizontalOutSide", Owner) { Layer = Owner.Layer }));
        if (ButtonMoreGame != "") fan.MoreGame = AddButton(ButtonMoreGame, ButtonDepth, Owner);
        fan.PutOuterButtons();
        ShowMute(TZSound2D.Mute);
    }

    public void OpenMenu(bool clickCallback)
    {
        if (!IsOpened) ToggleMenu(clickCallback);
    }

    public void CloseMenu(bool clickCallback)
    {
        if (IsOpened) ToggleMenu(clickCallback);
    }

    /// <param name="clickCallback">Tells <see cref="ClickTarget"/>, as if the main button had been clicked.</param>
    public void ToggleMenu(bool clickCallback)
    {
        if (main == null) return;
        Button.Current = main.Require<Button>();
        m_opened = !m_opened;
        mainFaces?.Show(second: m_opened);
        if (!m_opened)
        {
            fan.FoldUp();
            OnCloseMenu?.Invoke();
        }
        else if (IsInCorner)
        {
            fan.FanOut();
            OnOpenMenu?.Invoke();
        }
        if (clickCallback) ClickTarget?.Invoke(this);
        Button.Current = null;
    }

    /// <summary>Takes a button away for good, and closes the menu.</summary>
    public void RemoveButton(string name)
    {
        fan.Remove(name, ButtonHorizontal, ButtonVertical, ButtonHorizontalOutSide, ButtonVerticalOutSide);
        if (fan.MoreGame?.Name == name)
        {
            fan.MoreGame.Destroy();
            fan.MoreGame = null;
        }

        CloseMenu(clickCallback: true);
    }

    public Vector2 GetPixelOffset() => Anchor.PixelOffset;

    public void SetPixelOffset(Vector2 offset) => Anchor.PixelOffset = offset;

    public void SetDpOffset(Vector2 offset) => SetPixelOffset(TZUtils.Dp2Pixel(offset));

    protected override void OnWake()
    {
        InitPopupMenu();
        World.State<Latest>().Menu = this;
        TZSound2D.OnMuteCallback += ShowMute;
    }

    protected override void OnDestroy() => TZSound2D.OnMuteCallback -= ShowMute;

    List<SceneObject> AddButtons(List<string> names, SceneObject parent) =>
        [.. names.Select((name, index) => AddButton(name, ButtonDepth - 1 - index, parent).At(fan.m_originPosition.WithZ()))];

    SceneObject AddButton(string name, int depth, SceneObject parent)
    {
        var button = TZWidgetTools.AddButton(parent, ButtonAtlas!, name, depth, OnClick);
        if (ClickAnimation != null) button.Add(new ClipPlayer(ClickAnimation));
        if (name == ButtonMusic && ButtonMusicMute != "") musicFaces = new(button, ButtonMusicMute);
        return button;
    }

    void ShowMute(bool isMute) => musicFaces?.Show(second: isMute);

    void OnClick()
    {
        if (Button.Current is not { } button) return;
        if (ClickAudioClip != null) TZSound2D.PlayEffect(ClickAudioClip, loop: false, volume: 1, delay: 0);
        button.Owner.Get<ClipPlayer>()?.Play();
        if (button.Owner == main)
        {
            ToggleMenu(clickCallback: true);
            return;
        }

        if (button.Owner.Name == ButtonMusic) TZSound2D.Mute = !TZSound2D.Mute;
        OnClickBtnEvent?.Invoke(button);
        ClickTarget?.Invoke(this);
    }

    sealed class Latest
    {
        public QVPopupMenu? Menu;
    }
}
