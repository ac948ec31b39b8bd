namespace Vorla;

/// <summary>A state machine whose states are found by name. Its owner ticks it.</summary>
public class LiteSM
{
    /// <summary>The name of "no state".</summary>
    public const string None = "None";

    readonly Dictionary<string, LiteState> mStates = [];
    readonly Dictionary<(Type, string), object?> parameters = [];
    string mNextState = None;

    public LiteState? CurState { get; private set; }

    /// <summary>While it is set, requests are ignored.</summary>
    public bool StateLocked { get; set; }

    /// <summary>The state that the next tick enters. "None" leaves the current one at once; its own name cancels a request.</summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            if (StateLocked) return;
            mNextState = CurState?.Name == value ? None : value;
            if (value != None) return;
            CurState?.OnNotifyExit();
            CurState = null;
        }
    }

    public LiteState Add(string name, LiteState state)
    {
        mStates.Add(name, state);
        (state.Name, state.Performer) = (name, this);
        return state;
    }

    public LiteState Add(string name, ED_1Param<LiteState>? onEnter, ED_1Param<LiteState>? onUpdate, ED_1Param<LiteState>? onExit)
    {
        var state = new LiteState();
        state.OnEnter += onEnter;
        state.OnUpdate += onUpdate;
        state.OnExit += onExit;
        return Add(name, state);
    }

    public void Update(float deltaTime)
    {
        if (mNextState != None) Switch();
        else if (CurState != null)
        {
            CurState.TickTime += deltaTime;
            CurState.OnNotifyUpdate();
        }
    }

    /// <summary>Drops every state without calling its exit handlers.</summary>
    public void Clear()
    {
        CurState = null;
        mStates.Clear();
    }

    public int SetIntParam(string name, int value) => Set(name, value);

    public int GetIntParam(string name, int fallback = 0) => Get(name, fallback);

    public float SetFloatParam(string name, float value) => Set(name, value);

    public float GetFloatParam(string name, float fallback = 0) => Get(name, fallback);

    public long SetLongParam(string name, long value) => Set(name, value);

    public long GetLongParam(string name, long fallback = 0) => Get(name, fallback);

    public bool SetBoolParam(string name, bool value) => Set(name, value);

    public bool GetBoolParam(string name, bool fallback = false) => Get(name, fallback);

    public string SetStringParam(string name, string value) => Set(name, value);

    public string GetStringParam(string name, string fallback = "") => Get(name, fallback);

    public Vector3 SetVec3Param(string name, Vector3 value) => Set(name, value);

    public Vector3 GetVec3Param(string name, Vector3 fallback = default) => Get(name, fallback);

    public SceneObject? SetSceneObjParam(string name, SceneObject? value) => Set(name, value);

    public SceneObject? GetSceneObjParam(string name, SceneObject? fallback = null) => Get(name, fallback);

    T Set<T>(string name, T value)
    {
        parameters[(typeof(T), name)] = value;
        return value;
    }

    T Get<T>(string name, T fallback) => parameters.TryGetValue((typeof(T), name), out object? value) ? (T)value! : fallback;

    void Switch()
    {
        if (!mStates.TryGetValue(mNextState, out var next))
        {
            Log.Error($"There is no state \"{mNextState}\".");
            mNextState = None;
            return;
        }
        (next.LastState, next.TickTime) = (CurState?.Name ?? None, 0);
        CurState?.OnNotifyExit();
        (mNextState, CurState) = (None, next);
        next.OnNotifyEnter();
    }
}
