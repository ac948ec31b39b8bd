/*
 * Drives a LiteSM with two states through short scripts and compares the calls it makes. Each
 * state notes "+A" on entry, "A" on a tick and "-A" on leaving. Follow turns a script into
 * requests, locks and ticks of half a second, and a request does nothing until the next tick.
 */
using Vorla;

namespace Quorvel.Game.Tests.Framework.Core;

public class StateMachineTests : TestWorld
{
    /// <summary>
    /// The tick that enters a state does not run it: "A . ." gives +A, then A. Of several requests
    /// before a tick the last one wins, so "B A" leaves A running without a new entry. A lock
    /// refuses later requests, None included, but not one already waiting.
    /// </summary>
    readonly LiteSM machine = new();
    readonly List<string> heard = [];

    public StateMachineTests()
    {
        foreach (string name in new[] { "A", "B" })
            machine.Add(name, _ => heard.Add("+" + name), _ => heard.Add(name), _ => heard.Add("-" + name));
    }

    /// <param name="script">A name requests that state, and a dot is a tick.</param>
    [Theory]
    [InlineData("A . . B . .", "+A A -A +B B")]
    [InlineData("A . B A .", "+A A")]
    [InlineData("A . None", "+A -A")]
    [InlineData("A . None . A .", "+A -A +A")]
    [InlineData("A . lock B None .", "+A A")]
    [InlineData("A . B lock .", "+A -A +B")]
    public void Requests_are_carried_out_on_the_next_tick(string script, string calls)
    {
        Follow(script);
        Assert.Equal(calls, string.Join(' ', heard));
    }

    [Fact]
    public void A_state_counts_afresh_each_time_that_it_is_entered()
    {
        Follow("A . . . . B . A . . .");
        // The first of the last three ticks enters A, and the other two count, giving 2 loops and
        // 1 second. The three counted ticks of the first stay are gone.
        Assert.Equal(("B", 1f, 2), (machine.CurState!.LastState, machine.CurState.TickTime, machine.CurState.LoopTimes));
    }

    [Fact]
    public void A_request_for_an_unknown_state_is_reported_once_and_dropped()
    {
        Follow("A . Nowhere . . .");
        Assert.Equal(1, ExpectError("Nowhere"));
        // Three ticks follow the bad request but A runs twice, because the tick that drops the
        // request does not run the state.
        Assert.Equal(["+A", "A", "A"], heard);
    }

    [Fact]
    public void Parameters_of_one_name_and_different_types_are_apart()
    {
        machine.SetIntParam("n", 1);
        machine.SetLongParam("n", 2);
        Assert.Equal((1, 2L, 3f), (machine.GetIntParam("n"), machine.GetLongParam("n"), machine.GetFloatParam("n", 3)));
    }

    void Follow(string script)
    {
        foreach (string step in script.Split(' '))
        {
            if (step == ".") machine.Update(0.5f);
            else if (step == "lock") machine.StateLocked = true;
            else machine.NextState = step;
        }
    }
}
