/*
 * Drives the make-up stage with scripted touches and then reads the results from the role, the
 * saved progress, the paint textures or the list cells. The steps run in game time, so the waits
 * between them are part of what is tested.
 */
using Quorvel.Desktop;
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Characters.Paint;
using Quorvel.Game.Stages.MakeUp;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The make-up stage, played by touches in the real game.</summary>
public sealed class MakeUpTests : PlayedInWindow
{
    /// <summary>
    /// xUnit makes a new instance for each test, so none inherits the make-up or the paint of
    /// another.
    /// </summary>
    public MakeUpTests() => Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P005; until touchable item:Facepaint_02");

    static P005Role Role => SceneTree.FindAll<P005Role>().Single();

    static AnimatorEntity Animator => Role.OldAnimatorEntity;

    [Fact]
    public void Only_a_stroke_on_the_lips_is_saved_and_the_pad_wipes_it_off()
    {
        Play("press item:Lipgloss_01; move 0.6,0.2 0.6; rub 0.7,0.5 0.5; release; wait 1");
        Assert.Equal(0, SavedPaint());

        Play("press item:Lipgloss_01; rub 0.42,0.79 1; release; wait 2.5");
        int painted = SavedPaint();
        Assert.True(painted > 0);

        // The bound is a whole-number quarter: of 400 painted pixels, at most 100 may be left.
        Play("press item:Lipgloss_21; rub 0.39,0.61 1; rub 0.42,0.61 1; rub 0.45,0.61 1; release; wait 1");
        Assert.InRange(SavedPaint(), 0, painted / 4);

        // A texture that was never saved counts as 0, the same as one with no pixel above half
        // opacity.
        static int SavedPaint() => GameUtils.GetTextureFrom("lipstick")?.Pixels.ToArray().Count(pixel => pixel.A > 128) ?? 0;
    }

    [Fact]
    public void A_second_tap_takes_an_item_off_unless_it_comes_too_soon()
    {
        // With no wait between them the second tap is ignored and the item stays on; half a second
        // later the same tap takes it off.
        Play("tap item:Facepaint_02; tap item:Facepaint_02");
        Assert.Equal("Facepaint_02", Role.QueryDress("Facepaint"));
        Play("wait 0.5; tap item:Facepaint_02");
        Assert.Equal("", Role.QueryDress("Facepaint"));
    }

    [Fact]
    public void A_brush_drawn_out_just_after_another_choice_is_the_one_saved_and_painted()
    {
        // The second brush is pressed 0.1 s after the first choice, then rubbed at two places, x
        // 0.3 and x 0.51.
        Play("tap item:Blusher_01; wait 0.1; press item:Blusher_02; move 0.6,0.3 0.6; rub 0.3,0.7 1; rub 0.51,0.7 1; release; wait 1");
        Assert.Equal("Blusher_02", GameProgressData.Instance.QueryDress(Role.RoleKey, "Blusher"));
        var colour = Assets.Load<Texture>(DressupTemplate.Tem("Blusher_02")!.ResName);
        foreach (string side in new[] { "blusher_L", "blusher_R" })
        {
            var canvas = Role.Owner.Part<KDCanvas>(side);
            // Compared by reference: the canvas must hold the very texture that the asset loader
            // returns for Blusher_02.
            Assert.Same(colour, canvas.CanvasMaterial!.GetTexture(PaintCanvas.TargetTexture));
        }
        Assert.True(GameUtils.GetTextureFrom("blusher_L")?.Pixels.ToArray().Any(pixel => pixel.A > 128), "Nothing was painted.");
    }

    [Fact]
    public void Her_eyes_stay_shut_for_eyeshadow_even_if_she_was_admiring_something_and_open_afterwards()
    {
        // The eyeshadow is tapped straight after the face paint, so its animation has to win over
        // the reaction to that and still be playing 12 seconds later.
        Play("tap item:Facepaint_02; tap item:Eyeshadow_01; wait 12");
        Assert.True(Animator.IsPlaying("Checkface_04_b"));
        Play("tap item:Blusher_01; wait 1.5");
        Assert.True(Animator.IsPlaying("Idle"));
    }

    [Fact]
    public void A_brush_that_is_held_and_let_go_is_back_in_its_cell_and_scrolls_the_list_again()
    {
        Play("press item:Blusher_02; wait 0.4");
        var cell = Items.Cells("item:Blusher_02").Single();
        Assert.Equal(cell.Template.IconDrag, cell.mIcon.SpriteName);

        Play("release; wait 0.6");
        // Both the picture and the parent are checked, since an icon could look right and still
        // hang outside its cell.
        Assert.Equal((cell.Template.Icon, cell.Owner), (cell.mIcon.SpriteName, cell.mIcon.Owner.Parent));
        var before = cell.Owner.Position;
        var middle = Aim.Middle(cell.Owner);
        Player.Hand.Stroke(middle, middle + Vector2.UnitY * 150);
        Assert.True(cell.Owner.Position.Y > before.Y);
    }
}
