namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>A cell with a pressed look: its sprite's name and "_a". In a list whose icons cannot be pulled out, a tap toggles it.</summary>
public sealed class ScrollItemNormal : ScrollItemBase, ILoadIcon
{
    /// <summary>What its sprite's name begins with when it toggles itself.</summary>
    public string prefix { get; set; } = "rdance_0";

    public bool canChangeIcon { get; set; } = true;

    public bool pressed { get; private set; }

    public bool pressedSub { get; private set; }

    public void Load(string fix, bool press)
    {
        SubLoad(fix, press);
        pressed = press;
    }

    public void SubLoad(string fix, bool press) =>
        (icon.SpriteName, pressedSub) = (ScrollBase.NameOf(fix, index) + (press ? "_a" : ""), press);

    public void EnableReplace(bool enable) => canChangeIcon = enable;

    public void ChangeIcon()
    {
        if (scroll.canMove || !canChangeIcon) return;
        Log.Info("符合");
        if (prefix == "") return;
        Log.Info("you有");
        Load(prefix, !pressed);
    }

    protected override bool OnTouchEnd(DragObject sender)
    {
        if (!hasMoved) ChangeIcon();
        return base.OnTouchEnd(sender);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (ScrollItemNormal)source;
        (prefix, canChangeIcon) = (from.prefix, from.canChangeIcon);
    }
}
