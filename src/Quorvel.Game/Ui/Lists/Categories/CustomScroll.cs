/*
 * Slides a list in and out with its KeepSideWidget, stepping state through Showing, Showed, Hiding
 * and Hided. Show is accepted only while the list is away and Hide only once it is fully shown, so
 * a request in mid-slide returns false and its callback is dropped. Scrolling stays off from the
 * start of a slide until a show has finished.
 */
using Quorvel.Game.Characters.Roles;

namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>An atlas list that slides in and out at a side of the screen.</summary>
public class CustomScroll : ScrollBase, IMove, ILoadIcon
{
    const float TeaserStrength = 3;

    /// <summary>The one on its own object, unless another is set.</summary>
    public KeepSideWidget? keep
    {
        // The fallback is looked up at each read and not stored.
        get => field ?? Owner.Get<KeepSideWidget>();
        set;
    }

    protected bool IsAway => state is ScrollState.Default or ScrollState.Hided;

    public virtual bool Show(float duration, bool animation, ED_Void? call)
    {
        if (!IsAway || keep is not { } side) return false;
        BeginShowing();
        // Starts the slide from the hidden place when the widget does not put itself there.
        if (!side.autoPlaceMove) side.PlaceToSide(side.side, isShowed: false);
        side.MoveIn(duration, Ease.InOutBack, _ => FinishShowing(call));
        return true;
    }

    public virtual bool Hide(float duration, bool destroy, ED_Void? call)
    {
        if (state != ScrollState.Showed || keep is not { } side) return false;
        (state, Enabled) = (ScrollState.Hiding, false);
        side.MoveOut(duration, Ease.InOutBack, _ =>
        {
            // The callback runs before PutAway, while the object is not yet deactivated or
            // destroyed.
            state = ScrollState.Hided;
            call?.Invoke();
            PutAway(destroy);
        });
        return true;
    }

    public virtual void Load(string fix, bool press) => itemList.ForEach(cell => cell.Get<ILoadIcon>()?.Load(fix, press));

    public virtual void EnableReplace(bool enable) => itemList.ForEach(cell => cell.Get<ILoadIcon>()?.EnableReplace(enable));

    protected static void StartIdling() => SceneTree.Find("PBase")?.Get<RandomIdleController>()?.isEnable = true;

    protected void BeginShowing() => (state, Owner.Active, Enabled) = (ScrollState.Showing, true, false);

    protected void FinishShowing(ED_Void? call)
    {
        (state, Enabled) = (ScrollState.Showed, true);
        TZWidgetTools.ScrollViewAutoScroll(scrollView, TeaserStrength, delay: 0);
        call?.Invoke();
    }

    protected void PutAway(bool destroy)
    {
        if (destroy) Owner.Destroy();
        else Owner.Active = false;
    }
}
