namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>The list that slides out beside a <see cref="CustomDoubleScroll"/>. It remembers the chosen cell of each category.</summary>
public sealed class CustomSubScroll : CustomScroll
{
    public const int None = -1;

    const int Prince = 1, Princess = 2, Together = 3, Carpet = 4, Back = 5, Effect = 6;
    static readonly Vector3 SlideOut = new(-300, 0, 0);

    /// <summary>Where it stands hidden, and shown.</summary>
    Vector3 originalPos, targetPos;

    public ScrollState scrollState => state;

    /// <summary>The index of the chosen cell, or <see cref="None"/>, by the key of its category.</summary>
    public Dictionary<int, int> choseContent { get; } =
        new() { [Prince] = None, [Princess] = None, [Together] = None, [Carpet] = 0, [Back] = 0, [Effect] = None };

    public int lastIndex { get; private set; } = None;

    /// <summary>The key of the category that a name begins with, up to its first "0".</summary>
    public int GainChoseContentKey(string itemName) => itemName.Split('0')[0] switch
    {
        "moveprince" => Prince,
        "moveprincess" => Princess,
        "together" => Together,
        "carpet" => Carpet,
        "back" => Back,
        "effect" => Effect,
        _ => None,
    };

    public void ChangeState(int num)
    {
        if (Enum.IsDefined((ScrollState)num)) state = (ScrollState)num;
    }

    /// <summary>Slides out from behind the main list. A call through <see cref="IMove"/> still goes by the side of the screen.</summary>
    public new bool Show(float duration, bool animation, ED_Void? call)
    {
        Common.PlaySoundEffect("Common:001");
        if (!IsAway) return false;
        BeginShowing();
        SlideTo(targetPos.X, duration).Then(() => FinishShowing(call));
        return true;
    }

    public new bool Hide(float duration, bool autoDestroy, ED_Void? call)
    {
        Common.PlaySoundEffect("Common:001");
        if (state != ScrollState.Showed) return false;
        (state, Enabled) = (ScrollState.Hiding, false);
        SlideTo(originalPos.X, duration).Then(() =>
        {
            state = ScrollState.Hided;
            PutAway(autoDestroy);
            call?.Invoke();
        });
        return true;
    }

    /// <summary>Shows the list anew, and makes the call while it is out of sight.</summary>
    public bool Switch(float duration, bool animation, ED_Void? call)
    {
        Common.PlaySoundEffect("Common:001");
        return IsAway ? CallAndShow() : Hide(duration, autoDestroy: false, () => CallAndShow());

        bool CallAndShow()
        {
            call?.Invoke();
            return Show(duration, animation: false, call: null);
        }
    }

    protected override void OnWake() => (originalPos, targetPos) = (Owner.LocalPosition, Owner.LocalPosition + SlideOut);

    protected override void OnStart()
    {
        base.OnStart();
        Owner.LocalPosition = Vector3.Zero;
        OnItemTouchEnd += ClickScroll;
    }

    // A hide whose state was cut short must not put the list away in the middle of the next show.
    Tween SlideTo(float x, float duration)
    {
        Owner.KillTweens();
        return Owner.MoveXTo(x, duration).Eased(Ease.InOutCubic);
    }

    void ClickScroll(ScrollItemBase item)
    {
        Common.PlaySoundEffect("Common:006");
        if (TZUtils.CanClick(0)) Choose((ScrollItemNormal)item, GainChoseContentKey(item.Owner.Name));
        lastIndex = item.index;
        StartIdling();
    }

    void Choose(ScrollItemNormal cell, int category)
    {
        if (cell.index == lastIndex && category is not (Back or Together))
        {
            cell.Load(prefix, !cell.pressedSub);
            choseContent[category] = cell.pressedSub ? cell.index : None;
            return;
        }

        Load(prefix, press: false);
        cell.Load(prefix, press: true);
        choseContent[category] = cell.index;
        if (category == Together) choseContent[Prince] = choseContent[Princess] = None;
        else if (category is Prince or Princess) choseContent[Together] = None;
    }
}
