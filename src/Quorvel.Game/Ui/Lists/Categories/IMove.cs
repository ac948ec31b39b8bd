namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>Something that slides in and out. It answers false, and calls nothing, when it is in no state to.</summary>
public interface IMove
{
    bool Show(float duration, bool animation, ED_Void? call);

    bool Hide(float duration, bool destroy, ED_Void? call);
}
