namespace Quorvel.Game.Ui;

/// <summary>Gives a button a second sprite, from the atlas of its first, and shows one of the two.</summary>
sealed class TwoFaces
{
    readonly Sprite first, second;

    public TwoFaces(SceneObject owner, string secondSprite)
    {
        first = owner.GetInTree<Sprite>()!;
        second = TZWidgetTools.AddSprite(owner, first.Atlas!, secondSprite, first.Depth);
        Show(second: false);
    }

    public void Show(bool second)
    {
        first.Owner.Active = !second;
        this.second.Owner.Active = second;
    }
}
