using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Career.Competition;

/// <summary>On a foot: while it carries an effect, each footfall leaves a copy of that effect on the competition's floor.</summary>
public sealed class FootColliderTest : Component
{
    /// <summary>The height in the world at which the copies lie, just over the floor.</summary>
    public const float EffectHeight = 0.7f;

    const float Reach = 0.1f, EffectSeconds = 2, RestSeconds = 0.5f;

    bool isCan = true;

    public void ChangeIsCan() => isCan = true;

    protected override void OnUpdate()
    {
        if (!isCan || !Rays.Cast(new(Owner.Position, -Owner.Up), out var hit, Reach)) return;
        if (!hit.Owner.Name.StartsWith("Main", StringComparison.Ordinal)) return;
        isCan = false;
        CallLater(ChangeIsCan, RestSeconds);
        if (Owner.Children is not [var effect, ..]) return;

        var print = Common.ShowParticles(TapEffects.Folder + effect.Name.Split('(')[0], SceneTree.Find("Art"), EffectSeconds);
        print.Owner.Position = Owner.Position with { Y = EffectHeight };
    }
}
