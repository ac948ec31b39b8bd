/*
 * Checks the component base classes: a singleton that belongs to its scene, one that outlives
 * scenes, and an object that gathers refresh marks. The three private classes at the end are the
 * smallest subclasses that show this, and two of them count their calls. Ticks matter, because
 * refreshes and the removal of duplicates are looked for only after one.
 */
namespace Quorvel.Game.Tests.Framework.Core;

public class ComponentBaseTests : HostedWorld
{
    [Fact]
    public void A_placed_singleton_is_the_present_scenes()
    {
        var first = new SceneObject().Add<Placed>();
        Assert.Same(first, Placed.Instance);
        LoadEmptyScene();
        Assert.Null(Placed.Instance);
        // The read above returned null and also logged this error, which has to be claimed here.
        ExpectError("No Instance");
        Assert.Same(new SceneObject().Add<Placed>(), Placed.Instance);
    }

    [Fact]
    public void A_lasting_singleton_is_made_once_under_boot_and_never_again_after_its_end()
    {
        // Boot has to exist before the first read of Instance, which creates the component beneath
        // it.
        var boot = new SceneObject("Boot");
        var made = Lasting.Instance!;
        LoadEmptyScene();
        Assert.Equal((made, boot, "Lasting", 1), (Lasting.Instance, made.Owner.Parent, made.Owner.Name, made.Inits));

        made.Owner.DestroyNow();
        new SceneObject().Inactive().Add<Lasting>();
        Assert.Null(Lasting.Instance);
    }

    [Fact]
    public void A_duplicate_is_turned_away_without_starting_or_ending_the_real_one()
    {
        var made = Lasting.Instance;
        var parent = new SceneObject();
        var duplicate = new SceneObject("", parent).Add<Lasting>();
        Tick();
        Assert.Equal(["Destroy unused instances of Lasting"], Warnings);
        // Being turned away must leave no trace: Init was not run, and the parent was not marked
        // to survive scene loads.
        Assert.Equal((0, true, false), (duplicate.Inits, duplicate.IsDestroyed, parent.SurvivesLoads));
        Assert.Same(made, Lasting.Instance);
    }

    [Fact]
    public void Marks_make_one_refresh_and_a_mark_made_while_refreshing_is_lost()
    {
        var cell = new SceneObject().Add<Cell>();
        Tick(3);
        Assert.Equal(1, cell.Refreshes);
        cell.Dirty();
        cell.Dirty();
        Tick(3);
        Assert.Equal(2, cell.Refreshes);
    }

    sealed class Placed : TemplateSingleton<Placed>;

    sealed class Lasting : QVMonoSingleton<Lasting>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    sealed class Cell : DirtyObject
    {
        public int Refreshes { get; private set; }

        protected override void OnDoRefresh()
        {
            Refreshes++;
            // Marks the cell again during its own refresh. If that mark counted, three ticks would
            // give three refreshes and not one.
            Dirty();
        }
    }
}
