/*
 * Plays a whole spa visit for six seeds, one for each pair of treatment groups. The test first
 * puts the five tools into their slots, then works through them in the same order, handing each to
 * Use, which picks the gesture for that treatment. Use relies on Carry for tools that must touch
 * certain places, and TouchableTools tells which tools the game accepts at that moment.
 */
using Quorvel.Desktop;
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Stages.Spa;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The spa, played by touches in the real game.</summary>
public sealed class SpaTests : PlayedInWindow
{
    /// <summary>
    /// The order of the enum matters: a treatment's index gives its group, and index + 1 the number
    /// in its tool's name.
    /// </summary>
    static readonly string[] Treatments = Enum.GetNames<P002Scenes.E_P002State>();

    [Theory]
    [InlineData(17, 1, 4)]
    [InlineData(7, 1, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(1, 2, 3)]
    [InlineData(5, 2, 4)]
    [InlineData(2, 3, 4)]
    public void Every_pair_of_groups_is_finished_by_a_child_who_also_taps_what_she_should_not(int seed, int first, int second)
    {
        Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P002; wait 3", seed);
        // Fails at once if a seed no longer draws its pair, before the wrong tools are played.
        Assert.Equal([first, second, 5], SceneTree.FindAll<P002Scenes>().Single().chooseList);
        // Group g owns the indices 2g - 2 and 2g - 1, and group 5 adds index 8: groups 1 and 4
        // give 0, 1, 6, 7 and 8.
        int[] tools = [2 * first - 2, 2 * first - 1, 2 * second - 2, 2 * second - 1, 8];
        foreach (int tool in tools)
            Play($"press item:{Treatments[tool]}; move {Treatments[tool]}_slot 0.3; wait 0.2; release; wait 0.8");
        Play("until touchable bubble; wait 0.5; tap bubble; wait 3");

        foreach (int tool in tools)
        {
            string name = $"SpaTool0{tool + 1}";
            Assert.Equal([name], TouchableTools());
            // A mere tap must not use the tool up, since it is pressed again straight after.
            Play($"tap item:{name}; wait 0.5");
            Use(Treatments[tool], "item:" + name, "ToolsWork/" + name);
            Play("wait 2.6");
        }

        Assert.Empty(TouchableTools());
        Play("until touchable NextSceneBtn; expect saved RewardHeart 1");
        Assert.Empty(Errors);
    }

    static AnimatorEntity Guest => SceneTree.FindAll<P002Role>().Single().OldAnimatorEntity;

    static IEnumerable<string> TouchableTools() => SceneUi.Root.Part<ChooseLayer>("ChooseLayerSecond").mScrollItems
        .Where(cell => cell.Owner.Active && cell.mIcon.Owner.Require<Collider>().Enabled).Select(cell => cell.key);

    void Use(string treatment, string item, string work)
    {
        // These are pressed and let go anew for each place, while the needle and the oil visit all
        // their places in one hold.
        if (treatment is "ice" or "stone") foreach (var place in Places(work)) Carry(item, [place]);
        else if (treatment == "needle")
            Carry(item, Places("ToolsWork/SpaTool03"), then: () => Assert.True(Guest.IsPlaying(SpaGuest.Wince)));
        else if (treatment == "pimpleoil") Carry(item, Places("ToolsWork/SpaTool03"));
        else if (treatment == "clean") Play($"press {item}; move 0.44,0.58 0.3; rub 0.44,0.58 2.5; release");
        else
        {
            Play($"press {item}; move 0.44,0.58 0.3; rub 0.44,0.58 0.3; release; wait 0.35");
            // While a tool is at work on her, no other can be picked up.
            Assert.Empty(TouchableTools());
            // The towel is pressed again while it is still settling.
            if (treatment == "towel") Play("drag 0.43,0.4 0.43,0.75 0.3; wait 0.7; drag 0.43,0.4 0.43,0.75 0.3; tap 0.43,0.5");
            else Play($"rub {work} 1.7; rub {work} 4");
        }
    }

    /// <summary>
    /// An array, so that the places stay listed even if the game changes the children during the
    /// work.
    /// </summary>
    static SceneObject[] Places(string work) => [.. Targets.Named(work).Single().Children];

    /// <summary>Brings the working end of a tool to each place in turn.</summary>
    /// <param name="then">What holds while the tool is still on the last place.</param>
    void Carry(string item, SceneObject[] places, Action? then = null)
    {
        var icon = Items.Cells(item).Single().mIcon.Owner;
        Play($"press {item}; move 0.6,0.5 0.2; wait 0.3");
        var ui = SceneUi.Root.Require<UiRoot>();
        // The offset in pixels from the finger to the tool's working end. With the end 40 left of
        // the finger, a place at x 400 needs the finger at 440.
        var reach = ui.WorldToScreen(icon.Part("Collision").Position) - new Vector2(0.6f, 0.5f) * Display.Size;
        foreach (var place in places)
        {
            var finger = (ui.WorldToScreen(place.Position) - reach) / Display.Size;
            // Steps count y from the opposite edge, hence 1 - Y. The invariant format keeps a
            // decimal comma from being read as the comma between x and y.
            Play(FormattableString.Invariant($"move {finger.X},{1 - finger.Y} 0.2; wait 0.2"));
            Play(FormattableString.Invariant($"move {finger.X + 0.001f},{1 - finger.Y} 0.05"));
        }
        // Must run before the release, as it checks what holds only while the tool is on her.
        then?.Invoke();
        Play("release; wait 0.5");
    }
}
