/*
 * Fills a recycled cell from a nation's row, then clears the row's isplay so its effect shows only
 * once.
 */
namespace Quorvel.Game.Career.Ranking;

/// <summary>A recycled cell of the nations' list.</summary>
public sealed class RankNationItem : RankItem
{
    public override void OnDataChanged(object? data)
    {
        var row = (NationData)data!;
        Show(row.index, Text(row.index), row.name, row.icon, (Owner.Part<Label>("score"), row.score), row.isself, row.isplay);
        row.isplay = false;
    }
}
