namespace Quorvel.Game.Characters.Paint;

/// <summary>Keeps the hair that a model has when it starts dyed in its canvas's paint colour.</summary>
public sealed class ChangeHairColor : Component
{
    HairCanvas? hairCanvas;

    protected override void OnStart()
    {
        if (Owner.Descendant("location_hair")?.Children is [var hair, ..] && hair.Name.EndsWith("(Clone)", StringComparison.Ordinal))
            hairCanvas = hair.Get<HairCanvas>();
    }

    protected override void OnUpdate() => hairCanvas.IfExists()?.Recolour(hairCanvas!.DrawColor);
}
