using Quorvel.Game.Career.Competition;

namespace Quorvel.Content.Arena;

/// <summary>Widens a camera's view while a routine is being built, so that she fits between the slots and the cards.</summary>
sealed class BuilderZoom : Component
{
    // In a window narrower than this the slots hang below the corner buttons, and leave her less room.
    const float NarrowWindow = 1.5f;
    const float NarrowView = 44, NarrowTilt = -2.6f, WideView = 37, WideTilt = -0.6f;

    protected override void OnLateUpdate()
    {
        bool isBuilding = P001Scene.mt_gameStep == P001Scene.GameStep.p001action;
        bool isNarrow = Display.Size.X < NarrowWindow * Display.Size.Y;
        var (view, tilt) = !isBuilding ? (Cameras.FieldOfView, 0) : isNarrow ? (NarrowView, NarrowTilt) : (WideView, WideTilt);
        Owner.Require<Camera>().FieldOfView = view;
        Owner.LocalAngles = new(tilt, 0, 0);
    }
}
