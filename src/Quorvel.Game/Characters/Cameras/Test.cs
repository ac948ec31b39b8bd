using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Cameras;

/// <summary>Tries the shots of a camera rig from the keyboard.</summary>
public sealed class Test : Component
{
    static readonly (Key Key, int Shot)[] Shots = [(Key.A, -11), (Key.S, -12), (Key.Q, 3), (Key.W, 4), (Key.E, 5), (Key.R, 6)];

    protected override void OnUpdate()
    {
        foreach (var (key, shot) in Shots)
            if (Keys.WasPressed(key)) Owner.Get<CustomAnimator>()?.PlayAnimation("camera", shot);
    }
}
