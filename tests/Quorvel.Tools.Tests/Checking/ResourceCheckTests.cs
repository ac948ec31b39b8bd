/*
 * Registers good, blank, matching and broken pictures and a template with a bad sprite name, then
 * compares the whole list of faults.
 */
using Quorvel.Tools.Checking;

namespace Quorvel.Tools.Tests.Checking;

public class ResourceCheckTests : TestWorld
{
    [Fact]
    public void Blanks_twins_and_what_is_missing_or_cannot_be_made_are_listed()
    {
        // All three pictures have the same pixels, yet only the pair within Toys is reported; the
        // one in Elsewhere is not.
        foreach (string path in new[] { "Toys/a", "Toys/b", "Elsewhere/a" })
            Assets.Register(path, () => Picture.Filled(2, 2, Colour.White));
        // Both are left unpainted, but only the ghost is expected in the list.
        foreach (string path in new[] { "Toys/ghost", "Toys/Clean" }) Assets.Register(path, () => new Picture(2, 2));
        Assets.Register<Picture>("Toys/broken", () => throw new InvalidOperationException("oops"));
        Assets.RegisterTemplate("Toys/card", () => new SceneObject().Inactive().With(new Sprite("Cards", "joker")));
        var faults = ResourceCheck.Faults().ToLookup(fault => fault.StartsWith("The sound", StringComparison.Ordinal));
        Assert.NotEmpty(faults[true]);
        Assert.Equal(
        [
            "\"Toys/b\" is the same as \"Toys/a\".", "\"Toys/broken\" cannot be made: oops", "\"Toys/ghost\" is blank.",
            "\"card(Clone)\" names the sprite \"joker\", which \"Cards\" lacks.",
        ], faults[false]);
    }
}
