/*
 * Supplies the layers and the end condition, while Lotion's Rub moves the fading along and RubEnd
 * checks it when the finger lifts.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Drops of flower essence, rubbed in until nothing is left.</summary>
sealed class Essence : Lotion
{
    const float Gone = 0.01f;

    readonly Widget attar01, attar02, attar03;

    public Essence(TreatmentCourse course, ScrollItem cell) : base(course, cell, "attarDrag", most: 3) =>
        (attar01, attar02, attar03) = (Layer(0), Layer(1), Layer(2));

    /// <summary>
    /// The third layer alone proves nothing: at a rubbing of 0.5 its alpha is already clamped to 0,
    /// but the first two are still active.
    /// </summary>
    protected override bool IsRubbedIn => attar03.Alpha < Gone && !attar01.Owner.Active && !attar02.Owner.Active;

    protected override void Listen(DragObject rubbed)
    {
        rubbed.OnMoving += OnMovingAttar;
        rubbed.OnMoveEnd += OnMoveEndAttar;
    }

    protected override void OnRubbedIn()
    {
        Log.Info($"精油涂抹结束{Work.Name}");
        Work.Active = false;
    }

    bool OnMovingAttar(DragObject _, Vector2 delta) => Rub();

    bool OnMoveEndAttar(DragObject _) => RubEnd();
}
