namespace Quorvel.Game.Shell;

/// <summary>A veil over the whole UI that takes every touch while it is up, so that a scene is not touched while it is covered.</summary>
sealed class TouchBlocker
{
    const int EventMaskDepth = 999;

    readonly Panel mEventMask;

    public TouchBlocker()
    {
        mEventMask = new SceneObject("Event Mask", SceneUi.Root) { Layer = SceneUi.Root.Layer }.Add(new Panel { Depth = EventMaskDepth });
        SceneUi.AddBlocker("Blocker", mEventMask.Owner);
    }

    public bool IsUp { get => mEventMask.Owner.Active; set => mEventMask.Owner.Active = value; }
}
