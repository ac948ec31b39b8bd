namespace Quorvel.Engine.Physics;

/// <summary>What the vector of a push means, and so by how much it changes a body's velocity.</summary>
public enum PushKind
{
    /// <summary>The vector times the fixed step, over the mass.</summary>
    Force,

    /// <summary>The vector times the fixed step.</summary>
    Acceleration,

    /// <summary>The vector over the mass.</summary>
    Impulse,

    /// <summary>The vector itself.</summary>
    VelocityChange,
}
