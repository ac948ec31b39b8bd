/*
 * Gives the picker tests a common way to place a picker and touch its cells. Open writes three
 * kinds of event into one log, so a test can compare their order as plain text. On aims at the
 * icon and not the cell, and so follows an icon that has moved.
 */
using Quorvel.Content.Controls;

namespace Quorvel.Game.Tests.Ui.Pickers;

/// <summary>The kit's real pickers, with blank icons.</summary>
public abstract class PickerWorld : WidgetWorld
{
    protected static readonly Cell Blank = new("Blank");

    protected static ScrollItem CellOf(ItemPicker picker, string key) =>
        picker.Owner.GetAllInTree<ScrollItem>().Single(cell => cell.key == key);

    protected static Vector2 On(ScrollItem cell) => Aim.Middle(cell.mIcon.Owner);

    /// <summary>Places a picker, and notes its taps, pulls and returns.</summary>
    protected T Open<T>(Func<SceneObject> build) where T : ItemPicker
    {
        var picker = Place(build).Require<T>();
        picker.OnItemClick += item => Hear($"click {item.key}");
        picker.OnItemDragOut += item => Hear($"pull {item.key}");
        picker.OnItemBack += _ => Hear("back");
        return picker;
    }

    /// <summary>
    /// Leaves the finger down, so a test can look at the icon in mid drag and must release it
    /// itself.
    /// </summary>
    protected void Swipe(ScrollItem cell, float x, float y, int ticks = 10)
    {
        Finger.Press(On(cell));
        Finger.MoveBy(Pixels(x, y), ticks);
    }
}
