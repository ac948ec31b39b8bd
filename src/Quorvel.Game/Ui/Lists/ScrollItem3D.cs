namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// An item of a <see cref="ScrollView3D"/>. It reports taps, and shows those of its children "SC..." that are for the language.
/// </summary>
public sealed class ScrollItem3D : Component
{
    bool moved;

    public int index { get; set; }

    public ScrollView3D? scrollView { get; internal set; }

    public List<SceneObject> buildList { get; } = [];

    protected override void OnWake()
    {
        buildList.AddRange(Owner.Children.Where(child => child.Name.StartsWith("SC", StringComparison.Ordinal)));
        foreach (var part in buildList)
        {
            bool isChinese = part.Name.EndsWith("CN", StringComparison.Ordinal);
            if (!SettingReader.IsChinese) part.Active = !isChinese;
            else if (isChinese) part.Active = true;
        }
    }

    protected override void OnStart()
    {
        var widgetEvent = Owner.Require<WidgetEventDelegate>();
        widgetEvent.OnTouchBegin += _ => moved = false;
        widgetEvent.OnMoving += _ => moved |= !TouchRouter.Current!.IsTap;
        widgetEvent.OnTouchEnd += _ =>
        {
            if (!moved) scrollView?.Click(index);
        };
    }
}
