/*
 * Checks how a list of chosen cards becomes a performed routine, and the lookups that give an
 * entry its duration, music, camera shots and floor bearing. A negative entry is the second half
 * of the pair card with that number. The tests call the code directly, without a scene.
 */
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Tests.Career.Routines;

public class ChoreographyTests
{
    /// <summary>
    /// In the first row 8 opens a pair and 9 closes it as -9, while 10 is followed by the single
    /// move 1 and so gets its own -10 first. In 8, 8, 8 the last card stays open because nothing
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 8, 9, 12, 3, 10, 1 }, new[] { 0, 5, 8, -9, 12, 3, 10, -10, 1 }, 4)]
    [InlineData(new[] { 8, 8, 8 }, new[] { 8, -8, 8 }, 1)]
    [InlineData(new[] { 8, 9, 10, 2, 11, 3 }, new[] { 8, -9, 10, -10, 2, 11, -11, 3 }, 2)]
    [InlineData(new[] { 9, 10, 4 }, new[] { 9, -10, 4 }, 2)]
    [InlineData(new[] { 1, 2, 3, 0, 4, 5, 15, 7 }, new[] { 1, 2, 3, 0, 4, 5, 15, 7 }, 3)]
    public void Pair_cards_take_turns_and_an_open_one_is_closed_before_a_single_move(int[] cards, int[] performed, int groups)
    {
        var routine = new Choreography(cards);
        Assert.Equal(performed, routine.reArrange);
        Assert.Equal(groups, routine.CalculateActionKind());
    }

    [Fact]
    public void A_card_lasts_as_long_as_its_clip_and_the_second_half_that_it_was_given()
    {
        // The identity function makes each duration equal its clip number. Card 9 closes a pair
        // and lasts only clip 17, while card 10 gets an added second half and lasts 10 + 18. Keys
        // count cards from 1.
        var slots = new Choreography([0, 5, 8, 9, 12, 3, 10, 1]).CalculateActionTime(clip => clip);
        Assert.Equal(Enumerable.Range(1, 8), slots.Keys);
        Assert.Equal([0, 5, 8, 17, 12, 3, 10 + 18, 1], slots.Values);
    }

    /// <summary>
    /// Shots start at three times the entry plus one, so 4 gives 13 to 15. Entry -8 mirrors this as
    /// -25 to -27, and 13 has the single shot 40.
    /// </summary>
    [Theory]
    [InlineData(0, "P001:002_1", new[] { 1, 2, 3 })]
    [InlineData(4, null, new[] { 13, 14, 15 })]
    [InlineData(11, "P001:002_8", new[] { 34, 35, 36 })]
    [InlineData(-8, "P001:002_5", new[] { -25, -26, -27 })]
    [InlineData(13, null, new[] { 40 })]
    public void An_entry_has_its_music_and_its_shots(int entry, string? music, int[] shots)
    {
        Assert.Equal(music, Moves.MusicKey(Moves.AnimatorValue(entry)));
        Assert.Equal(shots, CameraCrew.ShotsOf(Moves.AnimatorValue(entry)));
    }

    /// <summary>
    /// A yaw less than 45 degrees from a quarter turn snaps, so 316 becomes 360, but exactly 45 is
    /// kept. 410 also stays, being 50 past 360.
    /// </summary>
    [Theory]
    [InlineData(44, 0)]
    [InlineData(45, 45)]
    [InlineData(-100, -90)]
    [InlineData(316, 360)]
    [InlineData(410, 410)]
    public void Her_yaw_is_snapped_to_a_quarter_turn(float yaw, float snapped) => Assert.Equal(snapped, FloorBearings.Snapped(yaw));
}
