namespace Quorvel.Engine.Tests.Scenes;

/// <summary>Writes its handlers into a diary, as "name:handler", and does what a test asks of it in them.</summary>
sealed class Probe(List<string> diary) : Component
{
    public Probe() : this([])
    {
    }

    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    void Note(string handler)
    {
        On.GetValueOrDefault(handler)?.Invoke(this);
        diary.Add($"{Owner.Name}:{handler}");
    }
}
