namespace Vorla;

/// <summary>A state of a <see cref="LiteSM"/>.</summary>
public class LiteState
{
    public event ED_1Param<LiteState>? OnEnter, OnUpdate, OnExit;

    public string Name { get; set; } = LiteSM.None;

    /// <summary>The state that was current when this one was last entered.</summary>
    public string LastState { get; set; } = LiteSM.None;

    /// <summary>Seconds of updates since it was entered.</summary>
    public float TickTime { get; set; }

    /// <summary>Updates since it was entered.</summary>
    public int LoopTimes { get; set; }

    public LiteSM? Performer { get; set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
