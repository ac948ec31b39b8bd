namespace Quorvel.Game.Ui.Pickers;

/// <summary>How an item's icon looks in its cell and in the hand.</summary>
static class ItemIcon
{
    const string CollisionIcon = "collisionIcon", DesignIcon = "designIcon";
    const int CollisionDepth = 2, DesignDepth = 3;

    public static void Show(Sprite icon, string spriteName)
    {
        icon.SpriteName = spriteName;
        icon.UseNativeSize();
    }

    public static void DressForDragging(Sprite icon, ScrollItemTemplate item)
    {
        if (item.IconDrag != "" && icon.SpriteName != item.IconDrag) Show(icon, item.IconDrag);
        ShowExtra(icon, CollisionIcon, item.CollisionIcon, CollisionDepth);
        ShowExtra(icon, DesignIcon, item.DesignIcon, DesignDepth);
    }

    public static void DressForCell(Sprite icon, ScrollItemTemplate item)
    {
        if (item.CanDrag && icon.SpriteName != item.Icon) Show(icon, item.Icon);
        icon.Owner.Child(CollisionIcon)?.Active = false;
        icon.Owner.Child(DesignIcon)?.Active = false;
    }

    /// <summary>
    /// Moves a marker to a point of the icon and says where that is in the world. Without either, it is the icon's middle.
    /// </summary>
    public static Vector3 PointOf(Sprite icon, string markerName, string point) =>
        point != "" && icon.Owner.Child(markerName) is { } marker
            ? marker.At(TZUtils.ParseVector3String(point)).Position
            : icon.Owner.Position;

    static void ShowExtra(Sprite icon, string name, string spriteAndPoint, int depth)
    {
        if (spriteAndPoint.Split('|') is not [var spriteName, var point]) return;
        if (icon.Owner.Child(name) is { } made) made.Active = true;
        else TZWidgetTools.AddSprite(icon.Owner, icon.Atlas, spriteName, depth).Owner.Named(name).At(TZUtils.ParseVector3String(point));
    }
}
