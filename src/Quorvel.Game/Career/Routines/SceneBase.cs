namespace Quorvel.Game.Career.Routines;

/// <summary>The base of the three views of a routine in the competition's scene: live, the player's video, and a rival's.</summary>
public abstract class SceneBase : ComponentBase
{
    public DanceProgressBar danceProgressBar { get; set; } = null!;

    /// <summary>The scene's controller, found at the start unless it is given.</summary>
    public PMiniGame pbase { get; set; } = null!;

    protected static void On(string eventName, ED_Void handler) => GameUtils.Instance?.addEvent(eventName, handler);

    protected sealed override void OnStart() => Start();

    protected virtual void Start()
    {
        pbase ??= SceneTree.Find<PMiniGame>()!;
        Init();
    }

    protected virtual void Init() { }

    protected void After(float seconds, Action call) => Schedule.scheduleOnce(Owner, _ => call(), seconds);
}
