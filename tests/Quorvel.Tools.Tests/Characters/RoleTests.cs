/*
 * Asks twice for a role number that the catalogue lacks and checks that both times a role named
 * 1001 comes back, with a left foot in its tree.
 */
using Quorvel.Desktop;
using Quorvel.Tools.Tests.Stages;

namespace Quorvel.Tools.Tests.Characters;

public sealed class RoleTests : PlayedInWindow
{
    [Fact]
    public void A_role_that_the_catalogue_lacks_is_made_as_the_first_one()
    {
        Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P009; wait 1");
        var (stray, again) = (VessaRole.Create<VessaRole>("1999", null), VessaRole.Create<VessaRole>("1999", null));
        Assert.Equal(("1001", "1001"), (stray.Owner.Name, again.Owner.Name));
        Assert.NotNull(stray.Owner.Descendant("Bip001_L_Foot"));
    }
}
