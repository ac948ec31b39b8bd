/*
 * Rubs in like the other lotions, but replaces Lotion's Move so that the first touch dabs once and
 * a later move releases the bottle.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>The last treatment. Its bottle stays in the hand until the first dabs show.</summary>
sealed class Milk : Lotion
{
    const float Showing = 0.3f, Faint = 0.3f;

    readonly Widget milk01, milk02, milk03;
    bool isDabbed;

    public Milk(TreatmentCourse course, ScrollItem cell) : base(course, cell, "milkDrag", most: 3) =>
        (milk01, milk02, milk03) = (Layer(0), Layer(1), Layer(2));

    /// <summary>
    /// Past 2 the third layer's alpha is 3 minus the rubbing, so this holds from just above 2.7.
    /// </summary>
    protected override bool IsRubbedIn => milk03.Alpha < Faint && !milk01.Owner.Active && !milk02.Owner.Active;

    public override void Move(Vector3 point)
    {
        // Dabs only once, so further moves don't start the fade over.
        if (!isDabbed && Course.IsOverFace(point))
        {
            isDabbed = true;
            Dab();
        }
        if (milk01.Alpha > Showing) Release();
    }

    protected override void Listen(DragObject rubbed)
    {
        rubbed.OnMoving += OnMovingMilk;
        rubbed.OnMoveEnd += OnMoveEndMilk;
    }

    bool OnMovingMilk(DragObject _, Vector2 delta) => Rub();

    bool OnMoveEndMilk(DragObject _) => RubEnd();
}
