namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Flattens each spot to a faint mark.</summary>
sealed class Needle(TreatmentCourse course, ScrollItem cell) : SpotTreatment(course, cell, "POO2_PR_India01", "P002:004")
{
    protected override void Feel() => Course.Guest.Flinch();
}
