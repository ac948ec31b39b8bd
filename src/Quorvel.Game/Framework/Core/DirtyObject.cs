namespace Quorvel.Game.Framework.Core;

/// <summary>Redraws itself once in its next update, however often it has been marked. A mark made while redrawing is lost.</summary>
public class DirtyObject : Component
{
    protected bool mIsDirty = true;

    public bool IsDirty
    {
        get => mIsDirty;
        set => mIsDirty = value;
    }

    public void Dirty() => mIsDirty = true;

    protected virtual void OnDoRefresh()
    {
    }

    protected virtual void SuperUpdate()
    {
        if (!mIsDirty) return;
        OnDoRefresh();
        mIsDirty = false;
    }

    protected sealed override void OnUpdate() => SuperUpdate();
}
