namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>The last treatment. Its bottle stays in the hand until the first dabs show.</summary>
sealed class Milk(TreatmentCourse course, ScrollItem cell) : Lotion(course, cell, "milkDrag", enough: 2.7f, most: 3)
{
    const float Showing = 0.3f;

    bool isDabbed;

    public override void Move(Vector3 point)
    {
        if (!isDabbed && Course.IsOverFace(point))
        {
            isDabbed = true;
            Dab();
        }
        if (Dabs.Alpha > Showing) Release();
    }
}
