/*
 * Adjusts each picker cell to its item's type; P005Scenes hooks OnLoadDifferentType to the scroll
 * container's ResolveDifferentType event.
 */
namespace Quorvel.Game.Stages.MakeUp;

/// <summary>How the picker's cells differ from type to type.</summary>
static class MakeUpCells
{
    const float Larger = 1.2f, ExtraSpace = 15;

    public static void OnLoadDifferentType(ScrollItem cell)
    {
        string type = cell.Template.Type;
        // The gap grows with the index: cell 0 stays put, and cell 3 drops by 45.
        if (type is "Eyeshadow" or "Blusher") cell.Owner.LocalPosition -= Vector3.UnitY * ExtraSpace * cell.index;
        if (type is "Eyeshadow" or "Blusher" or "Eyeline") cell.Owner.LocalScale *= Larger;
        if (type is "Eyelash" or "Facepaint" or "Brow") Restyle(cell);
        // Types put on with a tap, which have no PaintArea, get this frame switched on at load.
        if (PaintArea.Of(type) == null) cell.mSelected.Owner.Active = true;
    }

    static void Restyle(ScrollItem cell)
    {
        cell.Split?.Active = true;
        var frame = cell.mSelected;
        (frame.Atlas, frame.SpriteName) = (Assets.Load<Atlas>("UI/Other/Other"), "005_Icon_bg_ch");
        (frame.Size, frame.Depth) = (new(151, 123), 3);
        frame.Owner.At(0, -4.02f);
    }
}
