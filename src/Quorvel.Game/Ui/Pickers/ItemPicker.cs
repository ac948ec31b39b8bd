using System.Globalization;

namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// What all pickers share: they pass their cells' events on to the scene, and ask it what is chosen and what is within reach.
/// </summary>
public abstract class ItemPicker : Component
{
    /// <summary>UI units between the two rows of a list that has two.</summary>
    public const float RowShift = 130;

    const string NewSignPrefix = "IsNewSign_";
    const float RefreshSeconds = 1, TeaserStrength = 3;

    public delegate string QueryScrollItemKeyByType(string typeKey);

    public delegate int QueryCurLevel();

    /// <summary>Asks for the key of the chosen item of a type, or "".</summary>
    public event QueryScrollItemKeyByType? OnQueryItem;

    /// <summary>Asks for the player's level. With nobody to answer, every item is within reach.</summary>
    public event QueryCurLevel? OnQueryLevel;

    public event ScrollItem.EventNormal? OnItemTouchBegin;

    public event ScrollItem.EventNormal? OnItemTouchEnd;

    /// <inheritdoc cref="ScrollItem.OnClick"/>
    public event ScrollItem.EventNormal? OnItemClick;

    public event ScrollItem.EventNormal? OnItemDragOut;

    public event ScrollItem.EventMoving? OnItemDraMove;

    /// <inheritdoc cref="ScrollItem.OnMoveEnd"/>
    public event ScrollItem.EventCollision? OnItemMoveEnd;

    /// <inheritdoc cref="ScrollItem.OnReturnBack"/>
    public event ScrollItem.EventNormal? OnItemBack;

    public string ScrollItemCellPath { get; set; } = "";

    /// <summary>The local position of the first cell.</summary>
    public Vector3 ItemOffset { get; set; }

    public float ItemSpace { get; set; }

    /// <summary>Every cell's <see cref="ScrollItem.MDragValue"/>. It has to lie across the list, or the list cannot be scrolled.</summary>
    public Vector2 ItemDragValue { get; set; }

    /// <summary>Two rows lie side by side along x, so only a vertical list can have them.</summary>
    public bool isSingleRow { get; set; } = true;

    /// <summary>While this is false, an icon that comes back to its cell stays untouchable like the others.</summary>
    internal virtual bool TakesTouches => true;

    public bool IsNewSign(string key) => Saves.Store.GetInt(NewSignPrefix + key, 1) != 0;

    public void SetIsNewSign(string key, bool isNew)
    {
        Saves.Store.SetInt(NewSignPrefix + key, isNew ? 1 : 0);
        Saves.Store.Save();
    }

    /// <summary>Brings the cells on show into line with what the scene says is chosen.</summary>
    public abstract void RefreshCurScrollList();

    /// <summary>Shows the far end of a list and glides back, so that the player sees that there is more.</summary>
    protected static void Tease(ScrollView list) => TZWidgetTools.ScrollViewAutoScroll(list, TeaserStrength, delay: 0);

    protected void KeepRefreshing() => CallEvery(RefreshWhileActive, RefreshSeconds, RefreshSeconds);

    /// <param name="evenShift">What slots 0, 2, 4... are moved along x when there are two rows.</param>
    protected Vector3 SlotPosition(int slot, ScrollAxis axis, float evenShift)
    {
        var step = (axis == ScrollAxis.Horizontal ? Vector3.UnitX : -Vector3.UnitY) * ItemSpace;
        return isSingleRow ? ItemOffset + step * slot : ItemOffset + step * (slot / 2) + Vector3.UnitX * (slot % 2 == 0 ? evenShift : 0);
    }

    /// <summary>Makes a cell for each item of a type, in the catalogue's order, one by one as they are asked for.</summary>
    protected IEnumerable<ScrollItem> MakeCells(string type, SceneObject list, Func<int, Vector3> positionOfSlot) =>
        ScrollItemTemplate.Dic().Values.Where(row => row.Type == type).Select((row, slot) =>
            Adopt(ScrollItem.Generate(ScrollItemCellPath, row.key, list, positionOfSlot(slot), ItemDragValue), slot));

    protected ScrollItem Adopt(ScrollItem cell, int index)
    {
        cell.index = index;
        cell.OnTouchBegin += item => OnItemTouchBegin?.Invoke(item);
        cell.OnTouchEnd += item => OnItemTouchEnd?.Invoke(item);
        cell.OnClick += item => TellAndRefresh(OnItemClick, item);
        cell.OnDragOut += item => TellAndRefresh(OnItemDragOut, item);
        cell.OnMoving += (item, point) => OnItemDraMove?.Invoke(item, point);
        cell.OnMoveEnd += (item, point) => OnItemMoveEnd?.Invoke(item, point) ?? false;
        cell.OnReturnBack += item => OnItemBack?.Invoke(item);
        return cell;
    }

    protected void ResetItemState(List<ScrollItem> cells, string type)
    {
        string chosen = OnQueryItem?.Invoke(type) ?? "";
        foreach (var cell in cells)
        {
            if (cell.Template == null)
            {
                Log.Warning("Templete null plz fix it");
                return;
            }
            cell.CurState = cell.key == chosen ? ScrollItem.State.Selected : StateWhenNotChosen(cell.Template);
            if (cell.key == chosen) SetIsNewSign(chosen, false);
        }
    }

    ScrollItem.State StateWhenNotChosen(ScrollItemTemplate item)
    {
        if (item.LevelCondition == "") return ScrollItem.State.Normal;
        if (OnQueryLevel?.Invoke() < int.Parse(item.LevelCondition, CultureInfo.InvariantCulture)) return ScrollItem.State.LevelLimit;
        return IsNewSign(item.key) ? ScrollItem.State.New : ScrollItem.State.Normal;
    }

    void TellAndRefresh(ScrollItem.EventNormal? handlers, ScrollItem item)
    {
        if (handlers == null) return;
        handlers(item);
        RefreshCurScrollList();
    }

    void RefreshWhileActive()
    {
        if (Owner.ActiveInTree) RefreshCurScrollList();
    }
}
