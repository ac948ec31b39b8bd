/*
 * Plays journeys against a small scene that holds one tabbed picker, to test how a journey finds
 * an item by its key. Salon builds the picker and a label; each tap or drop is added to a list
 * that the label shows, and the journeys read that label to learn what happened.
 */
using Quorvel.Content;
using Quorvel.Content.Controls;
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Journeys;

public class ItemTests
{
    static readonly string[] Types = ["Chartlet", "Lipstick"];

    [Fact]
    public void An_item_is_found_at_the_far_end_of_its_list_and_at_the_near_end_again() =>
        Play("tap item:chartlet21; tap item:chartlet01; expect text [tapped chartlet21, tapped chartlet01]");

    [Fact]
    public void An_item_on_a_closed_tab_is_pulled_out_even_towards_a_place_along_the_list()
    {
        // The last lipstick row lies on the second tab, so the journey has to change tabs before
        // it can drag the item.
        string key = ScrollItemTemplate.Dic().Values.Last(row => row.Type == "Lipstick").key;
        Play($"drag item:{key} 0.8,0.05 0.5; expect text [dropped {key}]");
    }

    [Fact]
    public void An_item_that_is_not_offered_fails() =>
        Assert.Contains("no picker offers", Assert.Throws<ToolFailure>(() => Play("tap item:Unicorn")).Message, StringComparison.Ordinal);

    static void Play(string journey)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        Journey.Parse("test", $"wait 0.5; {journey}".Split("; ")).Play(new(rehearsal, _ =>
        {
            ContentCatalogue.Register();
            SceneLoader.Register("Salon", Salon);
            SceneLoader.Load("Salon");
        }));
    }

    static SceneObject[] Salon()
    {
        var (label, heard) = (new Label(""), new List<string>());
        var tabbed = Picker.Tabbed("Picker", new Cell("Blank"), twoColumns: false, [.. Types.Select(type => new Tab(type, Glyphs.Tick))]);
        var picker = tabbed.Require<ScrollContainer>();
        picker.OnItemClick += item => Hear($"tapped {item.key}");
        picker.OnItemMoveEnd += (item, _) => Hear($"dropped {item.key}");
        // Play waits 0.5 before the first step, which outlasts this pause of 0.1, so the picker
        // has been told that its move is complete.
        Tween.Pause(picker, 0.1f).Then(picker.MoveComplete);
        return [new SceneObject().With<TZApplication>(), UiRoot.Create().Holding(tabbed.Pinned(Side.Right), new SceneObject().With(label))];

        // Shows everything heard so far in order. The brackets close the list, so a stray extra
        // tap would change the expected text.
        bool Hear(string what)
        {
            heard.Add(what);
            label.Text = $"[{string.Join(", ", heard)}]";
            return false;
        }
    }
}
