namespace Quorvel.Game.Framework.Core;

/// <summary>Redraws itself once in its next update, however often it has been marked. A mark made while redrawing is lost.</summary>
public class DirtyObject : Component
{
    public bool IsDirty { get; set; } = true;

    public void Dirty() => IsDirty = true;

    protected virtual void OnDoRefresh()
    {
    }

    protected virtual void SuperUpdate()
    {
        if (!IsDirty) return;
        OnDoRefresh();
        IsDirty = false;
    }

    protected sealed override void OnUpdate() => SuperUpdate();
}
