/*
 * Counts how often the factory runs, to show when Premade hands out what it has and when it makes
 * a thing anew.
 */
namespace Quorvel.Content.Tests;

public class PremadeTests
{
    int made;

    object Make(string key)
    {
        // MakeAhead may run on another thread, hence Interlocked. Counting comes before the throw,
        // so failed attempts count too.
        Interlocked.Increment(ref made);
        return key == "broken" ? throw new InvalidOperationException("no paint") : new object();
    }

    [Fact]
    public async Task What_is_made_ahead_is_given_once_and_whoever_takes_it_after_that_has_it_made_anew()
    {
        var premade = new Premade<string, object>(Make);
        await Task.Run(() => premade.MakeAhead("skin"));
        var first = premade.Take("skin");
        Assert.Equal(1, made);

        var second = premade.Take("skin");
        Assert.NotSame(first, second);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_key_that_was_taken_is_not_made_ahead_again_and_art_that_failed_ahead_fails_for_its_taker()
    {
        var premade = new Premade<string, object>(Make);
        premade.Take("skin");
        premade.MakeAhead("skin");
        Assert.Equal(1, made);

        premade.MakeAhead("broken");
        Assert.Throws<InvalidOperationException>(() => premade.Take("broken"));
        // One for the skin, one for the failure ahead, which stays silent, and one for the new
        // attempt in Take, which throws.
        Assert.Equal(3, made);
    }
}
