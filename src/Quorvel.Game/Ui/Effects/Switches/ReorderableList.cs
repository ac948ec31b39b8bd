/*
 * Wraps a list in a class and gives a closed, named type to each kind of element used; these types
 * add no members, so a change to List reaches them all, and the base without a type parameter can
 * stand for any.
 */
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Ui.Effects.Switches;

public abstract class ReorderableListBase;

/// <summary>An ordered list that a scene fills.</summary>
public class ReorderableList<T> : ReorderableListBase
{
    public List<T> List { get; init; } = [];
}

public sealed class RObjectList : ReorderableList<SceneObject>;

public sealed class RTransformList : ReorderableList<Placement>;

public sealed class RRangeObjectList : ReorderableList<RangeOfObject>;

public sealed class RParticleList : ReorderableList<ParticleEmitter>;

public sealed class RStringList : ReorderableList<string>;

public sealed class RVectorList : ReorderableList<Vector3>;

public sealed class RAnimationOption : ReorderableList<AnimationOption>;

public sealed class RAnimationTargetOption : ReorderableList<AnimationTargetOption>;
