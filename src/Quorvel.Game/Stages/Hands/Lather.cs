namespace Quorvel.Game.Stages.Hands;

/// <summary>The water and foam on her hand. A bubble counts once as it comes and once as it goes, however far it has faded.</summary>
sealed class Lather(SceneObject ui)
{
    public const string BubbleTag = "bubble";

    const float WetSeconds = 0.05f, DryingPerRub = 0.05f, Swell = 1.2f;

    readonly HashSet<SceneObject> raised = [];
    readonly Widget washTexture = ui.Part<Widget>("wash");

    public SceneObject mBubbleRoot { get; } = ui.Part("BubbleRoot");

    public int bubbleNum => raised.Count;

    public void Wet() => washTexture.FadeTo(1, WetSeconds);

    public void Dry() => washTexture.Alpha = Math.Max(0, washTexture.Alpha - DryingPerRub);

    /// <summary>False if it is there already.</summary>
    public bool Raise(SceneObject bubble)
    {
        if (!raised.Add(bubble)) return false;
        Pulse(bubble, alpha: 1, fadeSeconds: 0.2f, swellSeconds: 0.5f);
        return true;
    }

    public void Wipe(SceneObject bubble)
    {
        if (raised.Remove(bubble)) Pulse(bubble, alpha: 0, fadeSeconds: 1.6f, swellSeconds: 0.8f);
    }

    static void Pulse(SceneObject bubble, float alpha, float fadeSeconds, float swellSeconds)
    {
        bubble.Require<Widget>().FadeTo(alpha, fadeSeconds);
        bubble.ScaleTo(bubble.LocalScale * Swell, swellSeconds).ToAndFro();
    }
}
