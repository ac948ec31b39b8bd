/*
 * Shows a stage's progress by growing an item's "before" mark to the size of its "now" or
 * "already" mark, which then appears. OnStart fills itemList in child order, so an index given to
 * ShowNow or ShowAlready is valid only after that.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>A row of marks, one for each step of a stage, which show whether it is to come, under way or done.</summary>
public sealed class ProcessContainer : Component
{
    const float GrowSeconds = 0.6f, GrowDelay = 1, Travel = 130, SlideSeconds = 0.3f, InDelay = 0.5f, OutDelay = 1.6f;

    public List<SceneObject> itemList { get; } = [];

    public void ShowNow(int index) => GrowInto(itemList[index], "now");

    public void ShowAlready(int index) => GrowInto(itemList[index], "already").AtStart(() => itemList[index].Part("now").Active = false);

    public void ContainerMoveIn(Action? callback) => Slide(-Travel).After(InDelay).Then(callback);

    public void ContainerMoveOut() => Slide(Travel).After(OutDelay);

    protected override void OnStart() =>
        itemList.AddRange(Owner.Children.Where(child => child.Name.StartsWith("Item0", StringComparison.Ordinal)));

    static Tween GrowInto(SceneObject item, string markName)
    {
        var mark = item.Part(markName);
        return item.Part("before").ScaleTo(mark.LocalScale, GrowSeconds).Eased(Ease.OutElastic).After(GrowDelay)
            .Then(() => mark.Active = true);
    }

    /// <summary>
    /// Moves from wherever the row stands when called, so a move in (130 down) and a later move out
    /// (130 up) cancel only if the first has ended.
    /// </summary>
    Tween Slide(float up) => Owner.MoveTo(Owner.LocalPosition + Vector3.UnitY * up, SlideSeconds).Eased(Ease.OutSine);
}
