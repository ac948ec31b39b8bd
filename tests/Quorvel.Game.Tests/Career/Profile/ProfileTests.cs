/*
 * Checks the profile window, reached from the hub, with its stat bars and its editors for name and
 * nation. Choose taps buttons in turn and lets each window settle for 1.5 seconds, so a whole path
 * can be given in one call. Results are read from the labels and from the saved progress, and for
 * names also after a relaunch.
 */
using Quorvel.Game.Career.Profile;
using Quorvel.Game.Tests.Career.Hub;
using Quorvel.Game.Tests.Ui;

namespace Quorvel.Game.Tests.Career.Profile;

public sealed class ProfileTests : HubWorld
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(17, 1, 17 / 18f)]
    [InlineData(18, 2, 0)]
    [InlineData(3300, 27, 71 / 180f)]
    [InlineData(3969, 30, 180 / 181f)]
    [InlineData(3970, 31, 1)]
    public void Points_make_a_level_and_a_share_of_the_next(int points, float level, float share)
    {
        // Level 1 takes 18 points, so 17 gives 17/18 and 18 starts level 2 at 0. Level 30 spans
        // 181 points from 3789, and from 3970 the top level 31 shows a full share instead of an
        // empty one.
        RoleInfo.ManageData(points, out float reached, out float ratio);
        Assert.Equal((level, share), (reached, ratio));
    }

    [Fact]
    public void Each_stat_has_its_own_bar_and_level_and_no_points_are_given_away()
    {
        Progress.SaveInfection(5000);
        Progress.SaveArt(38);
        Settle();
        Choose("roleInfo");
        // 5000 points lie beyond the last threshold. For 38, level 2 begins at 18 and the
        // remaining 20 fill half of its 40. The body stat was not given any points and stays at
        // level 1.
        Assert.Equal([(1, "Top Level"), (0.5f, "Level 2 "), (0, "Level 1 ")], [Shown("infectionBar"), Shown("artBar"), Shown("bodyBar")]);
        Assert.False(Ui("Test").Active);

        Finger.Tap("change_role");
        Assert.Equal(PageNumber.P015, Destination());

        static (float Fill, string Level) Shown(string bar)
        {
            // The level stands in one of two labels beside the bar, and Single requires exactly
            // one of them to be active.
            var level = Ui(bar).Parent!.Children.Single(part => part is { Active: true, Name: "level" or "level_full" });
            return (Ui(bar).Require<Sprite>().FillAmount, level.Require<Label>().Text);
        }
    }

    [Theory]
    [InlineData("Zoë + 小美 100%", "Btn_ok", "Zoë + 小美 100%")]
    [InlineData("", "Btn_ok", "Before")]
    [InlineData("Other", "Btn_Close", "Before")]
    public void A_confirmed_name_shows_at_once_and_after_a_restart(string typed, string button, string expected)
    {
        Progress.SaveRoleName("Before");
        Settle();
        Choose("roleInfo", "resetName");
        Do(new InputEvent.Text(typed));
        Choose(button);
        // The name appears both on the hub's plate and in the profile, and both must change
        // without a reload.
        Assert.Equal((expected, expected), (TextOf("txt_name"), TextOf("nameString")));

        Relaunch();
        Enter();
        Assert.Equal(expected, TextOf("txt_name"));
    }

    [Fact]
    public void A_very_long_name_changes_nothing_outside_its_plate()
    {
        Settle(width: 1024);
        var before = Display.Capture().Pixels.ToArray();
        Progress.SaveRoleName(string.Concat(Enumerable.Repeat("Wilhelmina 小美", 6)));
        Hub.mMainButton.UpdateInfo();
        // No time is played between the two captures, so any pixel that differs is due to the new
        // name and not to animation.
        var after = Display.Capture().Pixels.ToArray();

        var plate = Ui("roleInfo").Require<BoxCollider>().Bounds;
        Vector3 low = SceneUi.Camera.WorldToScreen(plate.Min), high = SceneUi.Camera.WorldToScreen(plate.Max);
        var changed = Enumerable.Range(0, before.Length).Where(i => before[i] != after[i]).ToList();
        Assert.NotEmpty(changed);
        // Pixels are stored row by row, so with a width of 1024 the index 2058 means x = 10 in row
        // 2.
        Assert.DoesNotContain(changed, i => i % 1024 < low.X || i % 1024 > high.X || i / 1024 < low.Y);
    }

    [Fact]
    public void The_mark_stays_with_the_nation_while_its_cell_is_used_for_others()
    {
        Settle();
        Choose("roleInfo", "resetNation");
        Assert.Empty(Marked());
        Choose("country_002");
        Assert.Equal(["country_002"], Marked());

        for (int page = 0; page < 9; page++)
        {
            Scroll(400);
            // The list is empty while the chosen flag is scrolled out of view, and All accepts
            // that. It fails only if a reused cell carries the mark to another nation.
            Assert.All(Marked(), key => Assert.Equal("country_002", key));
        }
        // Reaching country_076 proves that the scrolling went far enough for cells to be reused.
        Assert.NotNull(Aim.At(Ui("country_076")));
        for (int page = 0; page < 9; page++) Scroll(-400);
        Assert.Equal(["country_002"], Marked());

        Choose("Btn_ok");
        Assert.Equal("country_002", Progress.GetNation());
        Assert.Equal(CountryTemplate.Tem("country_002")!.Icon, Ui("nationString").Require<Sprite>().SpriteName);

        static IEnumerable<string> Marked() =>
            SceneUi.Root.GetAllInTree<FlagItem>().Where(cell => cell.Owner.Part("Selected").Active).Select(cell => cell.key);

        void Scroll(float by)
        {
            // The drag is centred on the screen: by = 400 runs from 200 below the middle to 200
            // above, and a negative value runs the other way.
            Finger.Drag(Display.Size / 2 - new Vector2(40, by / 2), Display.Size / 2 + new Vector2(-40, by / 2), ticks: 30);
            Play(1);
        }
    }

    [Theory]
    [InlineData("Btn_ok")]
    [InlineData("country_003", "Btn_Close")]
    public void The_nation_stays_unless_a_flag_is_tapped_and_confirmed(params string[] taps)
    {
        Progress.SaveNation("country_009");
        Settle();
        Choose(["roleInfo", "resetNation", .. taps]);
        Assert.Equal("country_009", Progress.GetNation());
        // Being able to aim at the button shows that the editor has closed and the profile is in
        // front again.
        Assert.NotNull(Aim.At(Ui("resetNation")));
    }

    [Theory]
    [InlineData("resetName", "Btn_Close")]
    [InlineData("resetNation", "Btn_ok")]
    public void The_veil_stays_while_the_profile_hands_over_to_an_editor_and_back(string editor, string back)
    {
        Settle();
        Choose("roleInfo");
        foreach (string button in (string[])[editor, back])
        {
            Finger.Tap(Ui(button));
            // The tap is made without Choose, whose 1.5 seconds would pass unwatched. Here the
            // same span is played as 90 steps of 1/60 second, so even a brief dip of the veil
            // below 0.4 is caught.
            Assert.InRange(Veil.FaintestOver(90, () => Play(1 / 60f)), 0.4f, 1);
        }
    }

    static string TextOf(string label) => Ui(label).Require<Label>().Text;

    void Choose(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Finger.Tap(Ui(button));
            Play(1.5f);
        }
    }
}
