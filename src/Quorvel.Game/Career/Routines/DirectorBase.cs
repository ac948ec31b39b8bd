using Quorvel.Game.Career.Videos;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Routines;

/// <summary>
/// Stages one routine: the walk-in and the presentation, after which it raises "autoDance"; then the moves with their music and camera
/// shots, and the ending pose, after which it raises "DanceEnd".
/// </summary>
public abstract class DirectorBase : Component
{
    public const string Parameter = "dance", StartMark = "GameBegin", ShowMark = "ShowBegin";
    public const int Neutral = 100;

    const int FirstEnding = 25, Endings = 2;
    const float WalkSeconds = 3.5f;

    readonly RoutineMusic music = new();
    WalkIn walkIn = null!;

    public UserControlAI mRole { get; set; } = null!;

    public RoleXML roleXML { get; set; } = null!;

    /// <summary>The four camera rigs.</summary>
    public CustomAnimator cameraRole_1 { get; set; } = null!;

    public CustomAnimator cameraRole_2 { get; set; } = null!;

    public CustomAnimator cameraRole_3 { get; set; } = null!;

    public CustomAnimator cameraRole_4 { get; set; } = null!;

    /// <summary>The four rigs, in order.</summary>
    public IReadOnlyList<CustomAnimator> cameraList => [cameraRole_1, cameraRole_2, cameraRole_3, cameraRole_4];

    /// <summary>By <see cref="Moves.ClipIndex"/>.</summary>
    public IReadOnlyList<MotionClip> clipList { get; set; } = [];

    /// <summary>The marks on the floor.</summary>
    public IReadOnlyList<SceneObject> infoList { get; set; } = [];

    public CameraCrew Crew { get; private set; } = null!;

    /// <summary>The position in the routine of the entry that is being performed.</summary>
    public int princessDanceIndex { get; protected set; }

    /// <summary>The routine's clock, which is there from the first move on.</summary>
    public Schedule? schedule { get; private set; }

    protected CustomAnimator Gymnast => mRole.characterAnimation;

    protected CustomAnimator cameraScene { get; private set; } = null!;

    /// <summary>Its children mark the corners of the floor.</summary>
    protected SceneObject mFourCorner { get; private set; } = null!;

    /// <summary>Where the chalk flies up from during the walk-in.</summary>
    protected SceneObject beginParticlePos01 { get; private set; } = null!;

    protected SceneObject beginParticlePos02 { get; private set; } = null!;

    protected TapEffects Effects { get; private set; } = null!;

    protected string? curSoundEffect => music.Playing;

    protected List<int> Order => roleXML.savedType.orderList;

    static SceneObject Art => SceneTree.Find("Art")!;

    public abstract void startDance(List<int>? temp, int video);

    public virtual void autoDance()
    {
        if (StartClock(Order)) GoOn();
    }

    /// <summary>Plays an entry of a routine.</summary>
    /// <param name="reset">As a preview, after which she goes back to her mark.</param>
    public virtual void dance(int index, bool reset) { }

    public virtual void playParticle(string name) => Effects.Play(name);

    public SceneObject? getTarget(string name)
    {
        var mark = infoList.FirstOrDefault(mark => mark.Name == name);
        GameUtils.ASSERT(mark != null, "No Target");
        return mark;
    }

    public void PlaceAt(string markName)
    {
        if (getTarget(markName) is { } mark) mRole.SetPosition(mark);
    }

    /// <summary>Starts the routine after a few steps, without the walk-in.</summary>
    public void WalkDance()
    {
        Common.PlaySoundEffect("P003:002");
        After(WalkSeconds, StartDance);
    }

    public void StartDance() => Raise("autoDance");

    protected static void Raise(string eventName) => GameUtils.Instance?.invokEvent(eventName);

    protected override void OnWake()
    {
        var lightRole = Art.Child("Directional lightt");
        GameUtils.ASSERT(lightRole != null, "lightRole null");
        Crew = new(cameraList, lightRole);
    }

    protected override void OnStart()
    {
        GameUtils.ASSERT(mRole != null, "Vess null");
        GameUtils.ASSERT(infoList.Count > 0, "targetList null");
        GameUtils.ASSERT(clipList.Count > 0, "clipList null");
        cameraScene = Art.Child("Camera")!.Require<CustomAnimator>();
        mFourCorner = Art.Part("FourCorner");
        (beginParticlePos01, beginParticlePos02) =
            (Art.Part("BeginParticlePos").Child("pos01")!, Art.Part("BeginParticlePos").Child("pos02")!);
        Crew.ResetCameraIdle();
        Effects = new(mRole!.role, Art.Part("bodyParticlePos"), Crew);
        walkIn = new(this, cameraScene, beginParticlePos01, beginParticlePos02);
    }

    protected void After(float seconds, Action call) => Schedule.scheduleOnce(Owner, _ => call(), seconds);

    /// <inheritdoc cref="Routines.WalkIn"/>
    protected void PlayIntro() => walkIn.Play();

    /// <summary>False for an empty routine, which is over at once.</summary>
    protected bool StartClock(IReadOnlyList<int> routine)
    {
        GameUtils.LogList(routine, "current order:");
        schedule = Owner.Add<Schedule>();
        if (GameUtils.ASSERT(routine.Count > 0, "orderList is zero", warning: true)) return schedule.Run = true;
        Raise("DanceEnd");
        return false;
    }

    protected bool CanPerform(int entry) =>
        GameUtils.ASSERT(Moves.IsEntry(entry) && Moves.ClipIndex(entry) < clipList.Count, "out of list,no animation");

    protected void PlayMusic(int move) => music.Play(move);

    protected void StopMusic() => music.Stop();

    /// <summary>Returns whether it cut to a rig.</summary>
    protected bool SetCameraActive(int move)
    {
        Log.Info(FormattableString.Invariant($"cameraChangeNum:{Crew.cameraChangeNum}== roleXML.savedType.orderList:{Order.Count}"));
        return Crew.SetCameraActive(move, Order.Count);
    }

    protected virtual void PrincessCompleteDance()
    {
        princessDanceIndex++;
        Reset();
        GoOn();
    }

    /// <summary>Called after the last move, before the ending pose.</summary>
    protected virtual void OnLastMoveOver() { }

    protected void PlayEnding(Action then) => Gymnast.PlayAnimation(Parameter, FirstEnding + TZUtils.RandomInt(Endings), _ =>
    {
        then();
        Reset();
    });

    /// <summary>Unlike <see cref="Reset"/>, it cancels whatever waits for the end of her present state.</summary>
    protected internal void TurnToNormal() => Gymnast.PlayAnimation(Parameter, Neutral);

    protected void Reset()
    {
        Gymnast.animator?.Set(Parameter, Neutral);
        Gymnast.animator?.Play("Idle");
    }

    /// <summary>Performs the next entry that can be performed, or else the ending.</summary>
    void GoOn()
    {
        for (; princessDanceIndex < Order.Count && !CanPerform(Order[princessDanceIndex]); princessDanceIndex++) Crew.SkipEntry();
        if (princessDanceIndex < Order.Count)
        {
            dance(Order[princessDanceIndex], reset: false);
            return;
        }

        OnLastMoveOver();
        FloorBearings.CalculateWhichCorner(mRole.role, mFourCorner.Children);
        PlayEnding(() =>
        {
            Effects.End();
            Raise("DanceEnd");
        });
    }
}
