/*
 * Checks the bar of eight slots in which a routine is put together by tapping and dragging cards.
 * The constructor opens the builder, so each test starts there; `Lay` then adds cards and `Finger`
 * acts on them. `AssertHolds` lets the movement settle before it compares the order. Slots are
 * counted from 0 in the helpers, while the scene objects are named from `Item1`.
 */
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Tests.Career.Routines;

public class SlotBarTests : CompetitionWorld
{
    public SlotBarTests() => OpenBuilder();

    static DisplayBar Bar => Live.bar;

    [Fact]
    public void Next_is_offered_only_while_the_bar_is_full()
    {
        Lay(0, 1, 2, 3, 4, 5, 6);
        Assert.False(Scene.nextButton.Active);
        // Card 7 fills the eighth slot, so 15 finds no room and is not taken.
        Lay(7, 15);
        AssertHolds(0, 1, 2, 3, 4, 5, 6, 7);
        Assert.True(Scene.nextButton.Active);
        Assert.Equal("Gym_D_04", Progress.QueryDress("1001", "Gym_D"));

        // Tapping a placed card takes it out; the later ones close the gap and the bar is no
        // longer full.
        Finger.Tap(Card(2).GetInTree<Button>()!.Owner);
        AssertHolds(0, 1, 3, 4, 5, 6, 7);
        Assert.False(Scene.nextButton.Active);
    }

    [Fact]
    public void A_placed_card_is_moved_put_back_or_thrown_away_by_dragging()
    {
        Lay(0, 1, 2, 3, 4);
        Finger.Drag(Card(0), Slot(2));
        AssertHolds(1, 2, 0, 3, 4);

        // Card 2 is dropped on an empty slot far right and joins directly behind the last card,
        // leaving no gap.
        Finger.Drag(Card(1), Slot(7));
        AssertHolds(1, 0, 3, 4, 2);

        // A drop a little off its own slot puts the card back where it was.
        Finger.Drag(Card(3), Slot(3) + new Vector2(20, -10));
        AssertHolds(1, 0, 3, 4, 2);

        // Dropping a card away from the bar discards it. The count below shows that its object is
        // gone as well as its entry in the order.
        Finger.Drag(Card(0), Display.Size / 2);
        AssertHolds(0, 3, 4, 2);
        Assert.Equal(4, Bar.Owner.GetAllInTree<PlacedCard>().Count);
    }

    /// <summary>
    /// The last 3 in each order comes from the tap at the end. Slot 6 is beyond the three laid
    /// cards, so the card is appended, and -1 means that it is released away from the bar and adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 3, 1, 2, 3 })]
    [InlineData(6, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(-1, new[] { 0, 1, 2, 3 })]
    public void A_card_that_may_be_pulled_from_the_wheel_joins_where_it_is_dropped_and_can_be_tapped_again(int slot, int[] order)
    {
        Lay(0, 1, 2);
        var cell = Cell(Live.rotateContainer, 3);
        // Gives the cell a changed copy of its template, so that this card may be pulled whatever
        // its own row says.
        cell.Template = cell.Template with { CanDrag = true, Offset = "" };
        Finger.Press(cell.mIcon.Owner);
        Finger.MoveBy(new(0, 120), ticks: 10);
        if (slot >= 0) Finger.MoveTo(Slot(slot), ticks: 10);
        Finger.Release();
        Play(0.5f);

        Finger.Tap(cell.mIcon.Owner);
        AssertHolds(order);
    }

    [Fact]
    public void The_cards_from_a_hovered_slot_on_stand_aside_and_come_back_when_the_card_leaves_the_bar()
    {
        Lay(0, 1, 2);
        var cell = Cell(Live.rotateContainer, 3);
        cell.Template = cell.Template with { CanDrag = true, Offset = "" };
        Finger.Press(cell.mIcon.Owner);
        Finger.MoveBy(new(0, 120), ticks: 10);
        // One press visits the three slots in turn, so each gap must close as the next opens.
        // Hovering slot 1 moves the cards to places 0, 2 and 3.
        foreach (var (hovered, places) in new[] { (1, new[] { 0, 2, 3 }), (2, new[] { 0, 1, 3 }), (0, new[] { 1, 2, 3 }) })
        {
            Finger.MoveTo(Slot(hovered), ticks: 10);
            Play(0.6f);
            Assert.Equal(places.Select(DisplayBar.PlaceOf), Places(3));
        }
        Finger.MoveTo(Display.Size / 2, ticks: 10);
        Play(0.6f);
        Assert.Equal(Enumerable.Range(0, 3).Select(DisplayBar.PlaceOf), Places(3));
        Finger.Release();
    }

    [Fact]
    public void The_ring_runs_on_the_newest_card_or_else_that_card_changes_its_face_when_its_move_is_over()
    {
        Lay(0, 1);
        Assert.Equal([1], SceneTree.FindAll<BarItem>().Where(slot => slot.userData.doAni).Select(slot => slot.index));

        // Supplies the second face that the card is expected to change to when the ring is
        // switched off.
        Atlas.Named("Gym").Add("gym_03a", () => new Drawing(4, 4, _ => { }));
        Bar.runSliderEffect = false;
        Lay(2);
        Assert.Equal("gym_03", Card(2).Require<Sprite>().SpriteName);
        // Move 2 also lies in slot 2, so the same number serves for the duration and the card.
        Play(Live.roleController.getAnimationDuration(2));
        Assert.Equal("gym_03a", Card(2).Require<Sprite>().SpriteName);
    }

    /// <summary>Where the first cards stand, to a tenth of a unit.</summary>
    static IEnumerable<Vector3> Places(int count) =>
        Enumerable.Range(0, count).Select(slot => Card(slot).LocalPosition)
            .Select(at => new Vector3(MathF.Round(at.X, 1), MathF.Round(at.Y, 1), 0));

    /// <summary>
    /// Expects an occupied slot, since the node of an empty one would be null.
    /// </summary>
    static SceneObject Card(int slot) => Find($"Item{slot + 1}").Require<BarItem>().node!;

    static Vector2 Slot(int slot) => SceneUi.Camera.WorldToScreen(Find($"Item{slot + 1}").Position).XY();

    /// <summary>Lets everything settle: the order is the one given, and each card lies in its slot, ready for a touch.</summary>
    void AssertHolds(params int[] order)
    {
        Play(1);
        Assert.Equal(order, Bar.getOrder());
        for (int slot = 0; slot < order.Length; slot++)
        {
            Assert.InRange(Vector3.Distance(DisplayBar.PlaceOf(slot), Card(slot).LocalPosition), 0, 0.01f);
            Assert.Equal(0.8f, Card(slot).LocalScale.X, 0.001f);
            // The card itself must receive a touch at its slot, not something lying over it.
            Assert.Equal(Card(slot), TouchRouter.At(Slot(slot)));
        }
    }
}
