namespace Quorvel.Game.Tests.Shell;

/// <summary>A controller for any page, which adds nothing but a next button and counts its hooks.</summary>
public sealed class PlainScene(PageNumber page) : PMiniGame
{
    public int Loads { get; private set; }

    public int Exits { get; private set; }

    public override PageNumber GetPageNum() => page;

    public void AddPopupMenu() => CreatePopupMenu();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        AutoInitRightTopButton();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Loads++;
    }

    protected override void OnExit()
    {
        base.OnExit();
        Exits++;
    }
}
