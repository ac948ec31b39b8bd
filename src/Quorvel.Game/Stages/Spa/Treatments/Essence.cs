namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Drops of flower essence, rubbed in until nothing is left.</summary>
sealed class Essence(TreatmentCourse course, ScrollItem cell) : Lotion(course, cell, "attarDrag", enough: 2.99f, most: 3)
{
    protected override void OnRubbedIn()
    {
        Log.Info($"精油涂抹结束{Work.Name}");
        Work.Active = false;
    }
}
