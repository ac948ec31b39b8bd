using Quorvel.Content.Controls;
using Quorvel.Desktop;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The tabbed pickers of the real stages, whose rules space and scale the cells of some pages unlike the others.</summary>
public sealed class PickerPageTests : PlayedInWindow
{
    // Units of a card that may lie beyond its window, for rounding and the softness of its edge.
    const float Margin = 1.5f;

    [Theory]
    [InlineData("P005", "Facepaint_02", 1024)]
    [InlineData("P005", "Facepaint_02", 1690)]
    [InlineData("P004", "Clothes01", 1024)]
    public void Every_page_and_the_tabs_show_whole_cards_at_rest_also_after_a_scroll(string stage, string firstItem, int width)
    {
        Start(new WindowSize(width, 768), $"given IsFirstRunMainScene 0; start {stage}; until touchable item:{firstItem}; wait 1");
        var picker = SceneTree.FindAll<ScrollContainer>().Single();

        foreach (var (type, tab) in picker.mLocationCheckBoxes)
        {
            picker.SetItemType(type);
            var page = tab.TargetPage!.Require<ScrollView>();
            foreach (float scroll in new[] { 0f, 170, 2000 })
            {
                page.MoveBy(new(0, scroll));
                page.Release();
                Play("wait 3");
                var cards = page.Owner.Children.Where(cell => cell.Active && cell.Get<ScrollItem>() != null)
                    .Select(cell => (cell.Child("bg")!, Grounds.CellRoom / 2 * cell.LocalScale.Y));
                AssertWhole(page, cards, $"{type} after {scroll}");
            }
        }
        var tabs = picker.mLocationCheckBoxes.Values.Select(tab => (tab.Owner.Child("Other")!, Faces.Spill));
        AssertWhole(picker.mTypesScrollView, tabs, "tabs");
    }

    /// <summary>Each card, which its picture holds with room round it, is seen whole or not at all.</summary>
    static void AssertWhole(ScrollView list, IEnumerable<(SceneObject Picture, float Room)> cards, string what)
    {
        var window = list.Panel.AreaIn(list.Owner);
        foreach (var (card, room) in cards)
        {
            var picture = card.WidgetArea(list.Owner);
            var area = Area.Around(picture.Centre, picture.Size - new Vector2(room * 2));
            float seen = MathF.Max(0, MathF.Min(area.Max.Y, window.Max.Y) - MathF.Max(area.Y, window.Y));
            Assert.True(seen < Margin || seen > area.Height - Margin, $"{what}: {card.Parent!.Name} shows {seen} of {area.Height}");
        }
    }
}
