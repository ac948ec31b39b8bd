/*
 * Restyles a picker cell in place by the type of its template: three types get their own card,
 * frame, spacing and scale, and the others lose the card and grow.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>How the picker's cells differ from type to type.</summary>
static class HairCells
{
    public static void OnLoadDifferentType(ScrollItem cell)
    {
        switch (cell.Template.Type)
        {
            case "FullColor":
                Restyle(cell, "003_color_bg", "003_color_ch", extraSpace: 70, scale: 0.85f);
                cell.Owner.Part("bg").At(-0.7f, 19.88f);
                break;
            case "ChooseColor":
                Restyle(cell, "003_partcolor_bg", "gfxstyleframe", extraSpace: 30, scale: 1);
                break;
            case "Headwear":
                Restyle(cell, "frame02_bg", "gfxstyleframe", extraSpace: 20, scale: 1);
                break;
            default:
                cell.Owner.Part("bg").Destroy();
                cell.Owner.LocalScale *= 1.2f;
                break;
        }
    }

    /// <summary>
    /// Call it once per cell, since the position and scale build on their present values.
    /// </summary>
    static void Restyle(ScrollItem cell, string card, string frame, float extraSpace, float scale)
    {
        ItemIcon.Show(cell.Owner.Part<Sprite>("bg"), card);
        ItemIcon.Show(cell.mSelected, frame);
        // The gap adds up down the list: with 30 extra, the cell at index 3 moves down by 90.
        cell.Owner.LocalPosition -= Vector3.UnitY * extraSpace * cell.index;
        cell.Owner.LocalScale *= scale;
        var grip = cell.mIcon.Owner.Require<BoxCollider>();
        // Dividing by the scale cancels the cell's own: a height of 100 with 70 extra at 0.85
        // becomes 200, which shows as 170.
        grip.Size = (grip.Size + Vector3.UnitY * extraSpace) / scale;
    }
}
