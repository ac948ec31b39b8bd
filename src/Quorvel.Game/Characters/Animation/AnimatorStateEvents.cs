namespace Quorvel.Game.Characters.Animation;

/// <summary>
/// Reports, layer by layer, what the animator on its object does. A state is entered when the blend to it begins, and the state
/// that was left exits when the blending is over.
/// </summary>
public class AnimatorStateEvents : Component
{
    Animator? mAnimator;
    /// <summary>For each layer, the hash of the name of the state last entered; -1 before any.</summary>
    int[] mLayerLastStateNameHash = [];

    /// <summary>For each layer, the state that a running blend is leaving.</summary>
    StateInfo?[] mLayerLastStateInfos = [];

    public delegate void EventSMB4DotX(Animator animator, StateInfo stateInfo, int layerIndex);

    public event EventSMB4DotX? onStateEnter, onStateUpdate, onStateExit;

    protected virtual void OnStateEnter(Animator animator, StateInfo stateInfo, int layerIndex) =>
        onStateEnter?.Invoke(animator, stateInfo, layerIndex);

    protected virtual void OnStateUpdate(Animator animator, StateInfo stateInfo, int layerIndex) =>
        onStateUpdate?.Invoke(animator, stateInfo, layerIndex);

    protected virtual void OnStateExit(Animator animator, StateInfo stateInfo, int layerIndex) =>
        onStateExit?.Invoke(animator, stateInfo, layerIndex);

    protected override void OnStart()
    {
        mAnimator = Owner.Get<Animator>();
        mLayerLastStateNameHash = [.. Enumerable.Repeat(-1, mAnimator?.Layers.Count ?? 0)];
        mLayerLastStateInfos = new StateInfo?[mLayerLastStateNameHash.Length];
    }

    protected override void OnUpdate()
    {
        for (int i = 0; mAnimator.Exists() && i < mLayerLastStateNameHash.Length; i++) Watch(mAnimator, i);
    }

    void Watch(Animator animator, int index)
    {
        var layer = animator.Layers[index];
        var state = layer.Next ?? layer.Current;
        if (layer.IsBlending)
        {
            mLayerLastStateInfos[index] ??= layer.Current;
        }
        else if (mLayerLastStateInfos[index] is { } left)
        {
            mLayerLastStateInfos[index] = null;
            OnStateExit(animator, left, index);
        }

        int hash = state.Name.GetHashCode(StringComparison.Ordinal);
        bool isNew = hash != mLayerLastStateNameHash[index];
        mLayerLastStateNameHash[index] = hash;
        if (isNew) OnStateEnter(animator, state, index);
        else OnStateUpdate(animator, state, index);
    }
}
