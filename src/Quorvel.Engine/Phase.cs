namespace Quorvel.Engine;

/// <summary>The places in a tick where services do their work, in order.</summary>
public enum Phase
{
    /// <summary>First of all: replies from outside the game.</summary>
    Host,

    /// <summary>After the components of each fixed step, so not in every tick.</summary>
    Physics,

    /// <summary>Before the updates.</summary>
    Input,

    /// <summary>After the updates, delayed calls and routines.</summary>
    Tweens,

    /// <summary>Before the late updates, whose writes therefore win.</summary>
    Animation,

    /// <summary>Last of all, once objects have been destroyed and scenes loaded.</summary>
    Finish,
}
