/*
 * Works through SpotTreatment on the same spots as the needle, with a mist that lasts from the
 * first move to the drop.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Clears the marks that the needle has left.</summary>
sealed class Spray(TreatmentCourse course, ScrollItem cell) : SpotTreatment(course, cell, "Clean", "P002:001")
{
    static readonly Vector3 Nozzle = new(-10, 68, 0);

    SceneObject? mist;

    public override void Move(Vector3 point)
    {
        mist ??= Common.ShowParticles("Particles/P002/spray", Icon, destroyDelay: -1).Owner.At(Nozzle);
        base.Move(point);
    }

    protected override void Feel() => Course.Guest.Shudder();

    public override void Drop(Vector3 point)
    {
        mist?.Destroy();
        mist = null;
    }

    protected override void OnSpent()
    {
        // Spots is the needle's work object, hidden here because this tool still needed it.
        After(ClearAwayDelay, () => Work.Active = Spots.Active = false);
        base.OnSpent();
    }
}
