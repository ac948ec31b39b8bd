namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Spread into a mask, which stays on her face for the cleanser.</summary>
sealed class Oil(TreatmentCourse course, ScrollItem cell) : Lotion(course, cell, "oilDrag", enough: 1.99f, most: 2);
