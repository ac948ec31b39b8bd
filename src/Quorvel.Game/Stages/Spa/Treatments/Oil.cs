/*
 * Stops the rubbing at 2, where Lotion's formula gives the third layer full alpha and the second
 * none, so the mask remains.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Spread into a mask, which stays on her face for the cleanser.</summary>
sealed class Oil : Lotion
{
    const float Gone = 0.01f, Thick = 0.9f;

    readonly Widget oil01, oil02, oil03;

    public Oil(TreatmentCourse course, ScrollItem cell) : base(course, cell, "oilDrag", most: 2) =>
        (oil01, oil02, oil03) = (Layer(0), Layer(1), Layer(2));

    protected override bool IsRubbedIn => oil01.Alpha < Gone && oil02.Alpha < Gone && oil03.Alpha > Thick;

    protected override void Listen(DragObject rubbed)
    {
        rubbed.OnMoving += OnMovingOil;
        rubbed.OnMoveEnd += OnMoveEndOil;
    }

    /// <summary>
    /// Rub turns the second layer off only beyond 2, which the cap rules out, so it is done here.
    /// </summary>
    protected override void OnRubbedIn() => oil02.Owner.Active = false;

    bool OnMovingOil(DragObject _, Vector2 delta) => Rub();

    bool OnMoveEndOil(DragObject _) => RubEnd();
}
