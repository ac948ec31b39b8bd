/*
 * Runs at most one LiteState at a time, picked by name from those registered with Add. Setting
 * NextState only records a request; the owner's next Update carries it out through Switch, and the
 * update after that is the first to tick the new state. "None" is the exception, since the setter
 * itself exits the current state. The parameter tables keep values by name beside the states, and
 * neither a switch nor Clear empties them.
 */
namespace Vorla;

/// <summary>A state machine whose states are found by name. Its owner ticks it.</summary>
public class LiteSM
{
    /// <summary>The name of "no state".</summary>
    public const string None = "None";

    readonly Dictionary<string, LiteState> mStates = [];
    /// <summary>
    /// Each type has its own table, so one name can hold an int and a float at once without a
    /// clash.
    /// </summary>
    protected readonly Dictionary<string, int> mIntParams = [];
    protected readonly Dictionary<string, float> mFloatParams = [];
    protected readonly Dictionary<string, long> mLongParams = [];
    protected readonly Dictionary<string, bool> mBoolParams = [];
    protected readonly Dictionary<string, string> mStringParams = [];
    protected readonly Dictionary<string, Vector3> mVec3Params = [];
    protected readonly Dictionary<string, SceneObject?> mSceneObjectParams = [];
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
            // Only one request is held, so the latest wins: "Jump" and then "Fall" before a tick
            // enters only "Fall". The name is not checked until Switch looks it up.
            mNextState = CurState?.Name == value ? None : value;
            if (value != None) return;
            CurState?.OnNotifyExit();
            CurState = null;
        }
    }

    public LiteState Add(string name, LiteState state)
    {
        // Comes first because it throws on a name already taken, which leaves the refused state's
        // Name and Performer untouched.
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
            // Time is added before the handler runs, so with a deltaTime of 0.02 the first update
            // after entry sees 0.02, not 0.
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

    public int SetIntParam(string name, int value) => Set(mIntParams, name, value);

    public int GetIntParam(string name, int fallback = 0) => Get(mIntParams, name, fallback);

    public float SetFloatParam(string name, float value) => Set(mFloatParams, name, value);

    public float GetFloatParam(string name, float fallback = 0) => Get(mFloatParams, name, fallback);

    public long SetLongParam(string name, long value) => Set(mLongParams, name, value);

    public long GetLongParam(string name, long fallback = 0) => Get(mLongParams, name, fallback);

    public bool SetBoolParam(string name, bool value) => Set(mBoolParams, name, value);

    public bool GetBoolParam(string name, bool fallback = false) => Get(mBoolParams, name, fallback);

    public string SetStringParam(string name, string value) => Set(mStringParams, name, value);

    public string GetStringParam(string name, string fallback = "") => Get(mStringParams, name, fallback);

    public Vector3 SetVec3Param(string name, Vector3 value) => Set(mVec3Params, name, value);

    public Vector3 GetVec3Param(string name, Vector3 fallback = default) => Get(mVec3Params, name, fallback);

    public SceneObject? SetSceneObjParam(string name, SceneObject? value) => Set(mSceneObjectParams, name, value);

    public SceneObject? GetSceneObjParam(string name, SceneObject? fallback = null) => Get(mSceneObjectParams, name, fallback);

    static T Set<T>(Dictionary<string, T> table, string name, T value) => table[name] = value;

    /// <summary>
    /// The fallback is returned but not stored, and a scene object stored as null comes back as
    /// null.
    /// </summary>
    static T Get<T>(Dictionary<string, T> table, string name, T fallback) => table.GetValueOrDefault(name, fallback);

    void Switch()
    {
        if (!mStates.TryGetValue(mNextState, out var next))
        {
            Log.Error($"There is no state \"{mNextState}\".");
            // Dropping the request keeps the error from recurring each tick. The current state has
            // not been exited and goes on with the next update.
            mNextState = None;
            return;
        }
        (next.LastState, next.TickTime) = (CurState?.Name ?? None, 0);
        CurState?.OnNotifyExit();
        (mNextState, CurState) = (None, next);
        // Runs last, with the request cleared and CurState already new, so a state requested by
        // the enter handler is kept and entered in the next tick.
        next.OnNotifyEnter();
    }
}
