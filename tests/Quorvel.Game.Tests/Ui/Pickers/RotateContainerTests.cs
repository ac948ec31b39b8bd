/*
 * Checks a picker whose four tabs sit on a turning wheel, each with its own page of cards. The
 * constructor registers the card template before it opens the picker, since the container finds
 * its cards by that name, then shows it and waits for the first tab to open. Tab i lies at -45 * i
 * degrees on the wheel, so on screen it stands at Angle - 45 * i. The wheel rests between 90 and
 * 180.
 */
using Quorvel.Content.Controls;
using Quorvel.Content.Painting;

namespace Quorvel.Game.Tests.Ui.Pickers;

public class RotateContainerTests : PickerWorld
{
    const float Radius = 200;

    readonly RotateContainer picker;

    public RotateContainerTests()
    {
        Assets.RegisterTemplate("Card", () => Blank.Build());
        picker = Open<RotateContainer>(Build);
        picker.OnTypeChange += type => Hear(type);
        picker.Show();
        Play(2.6f);
    }

    float Angle => picker.mRotateList.LocalAngles.Z;

    [Fact]
    public void It_opens_on_the_first_tab_numbers_its_cards_and_folds_away()
    {
        // Numbering runs on through the four tabs and does not start again at each.
        Assert.Equal(Enumerable.Range(0, 16), picker.mLocationScrollItems.Values.SelectMany(cards => cards).Select(card => card.index));
        Assert.True(picker.Owner.Part<FingerTip>("finger").EnableTip);
        var card = picker.mLocationScrollItems["Gym_A"][1];
        ShakyTap(On(card));
        Assert.Equal(["Gym_A", $"click {card.key}"], Heard);

        picker.Hide();
        Play(1.05f);
        // Types is back at -900, where Build had put it before Show.
        Assert.Equal((false, -900), (card.Owner.ActiveInTree, picker.Owner.Part("Types").LocalPosition.X));
    }

    /// <summary>
    /// A tab too far down is turned up to 45 degrees. Tab 2 at wheel angle 100 stands at 10, so the
    /// wheel goes to 135; at 150 it stands at 60 and the wheel stays.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 100)]
    [InlineData(2, 100, 135)]
    [InlineData(2, 150, 150)]
    [InlineData(3, 90, 180)]
    public void A_shaky_tap_chooses_a_tab_and_turns_the_far_ones_into_view(int tab, float from, float to)
    {
        picker.mRotateList.Turned(z: from);
        ShakyTap(Aim.Middle(Tab(tab)));
        Play(0.6f);
        Assert.Equal(to, Angle, 0.01f);
        Assert.Equal(Tab(tab), picker.mLocationCheckBoxes.Values.Single(each => each.TargetPage!.Active).Owner);
    }

    [Theory]
    [InlineData(80, 130, 153)]
    [InlineData(-100, 89.99, 90.01)]
    [InlineData(250, 179.99, 180.01)]
    public void A_drag_turns_the_wheel_within_its_limits_and_chooses_nothing(float upwards, float least, float most)
    {
        Finger.Press(Tab(1));
        Finger.MoveBy(Pixels(0, upwards), ticks: 40);
        // While held, the wheel may overshoot its limits of 90 and 180 a little. It is back within
        // them 0.4 seconds after the release.
        Assert.InRange(Angle, 70, 205);
        Finger.Release();
        Play(0.4f);
        Assert.InRange(Angle, least, most);
        Assert.Equal(["Gym_A"], Heard);
    }

    [Fact]
    public void A_locked_wheel_ignores_touches()
    {
        picker.canDrag = false;
        Finger.Drag(Tab(1), Display.Size);
        Finger.Tap(Tab(1));
        Assert.Equal((90, "Gym_A"), (MathF.Round(Angle), picker.CurItemType));
    }

    static SceneObject Build()
    {
        var pages = "ABCD".Select(letter => Picker.List($"Gym_{letter}", new(560, 140), ScrollAxis.Horizontal)).ToArray();
        // At 90 degrees moveStart lies on the fixed start marker at the top, and at 180 moveEnd
        // lies on the end marker at the right.
        var wheel = new SceneObject("RotateList").Turned(z: 90).Holding(pages.Select(TabOf))
            .Holding(new SceneObject("moveStart").At(Radius, 0), new SceneObject("moveEnd").At(-Radius, 0));
        var types = new SceneObject("Types").At(-900, 0)
            .Holding(wheel, new SceneObject("start").At(0, Radius), new SceneObject("end").At(Radius, 0));
        var boxes = Kit.Group("ItemsBoxs", pages).OnSheet(Sheets.PulledOut).At(200, -280).Scaled(0.1f, 1).Inactive();
        return Kit.Group("Wheel", types, boxes, Hand.Tip()).At(-350, 0).With(new RotateContainer
        {
            ScrollItemCellPath = "Card",
            ItemOffset = new(-200, 0, 0),
            ItemSpace = 130,
            ItemDragValue = new(0, 30),
        });
    }

    static SceneObject TabOf(SceneObject page, int i)
    {
        var face = Kit.Picture("Face", Faces.Round(Glyphs.Tick, Palette.Gold, 80)).Add(new Button());
        // The face has its collider switched off, so that touches reach the larger one on the tab,
        // which also carries the drag.
        face.Owner.Add(new BoxCollider { Enabled = false });
        return Square($"tab{i}").At(Radius * Scalar.Cos(-45 * i), Radius * Scalar.Sin(-45 * i)).Holding(face.Owner).With(
            new BoxCollider(100, 100),
            new WidgetEventDelegate(),
            new RotateCheckBox { ScrollItemKey = page.Name, TargetPage = page, UnSelectedButton = face },
            new RotateDrag());
    }

    SceneObject Tab(int number) => picker.Owner.Part($"tab{number}");
}
