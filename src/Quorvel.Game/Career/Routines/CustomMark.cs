namespace Quorvel.Game.Career.Routines;

/// <summary>A slot that carries a pose of its own, for a bar whose slots are not in a row. This game's bar has no need of it.</summary>
public sealed class CustomMark : Component
{
    public string markName { get; set; } = "";

    public Vector3 position { get; set; }

    public Vector3 eulerAngles { get; set; }

    public Quaternion rotation { get; set; } = Quaternion.Identity;

    public Vector3 scale { get; set; } = Vector3.One;

    public int index { get; set; } = -1;

    public int type { get; set; } = -1;

    public bool open { get; set; } = true;

    public SceneObject? node { get; set; }

    public object? userData { get; set; }

    public void reset() => (markName, position, eulerAngles, node, userData, index, type) = ("", default, default, null, null, -1, -1);
}
