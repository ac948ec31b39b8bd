/*
 * Lowers the alpha of the third oil layer, which Oil leaves showing; the two tools share group 4,
 * so a visit with one has the other.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Washes the oil's mask off, a little with each move over her face.</summary>
sealed class Cleanser(TreatmentCourse course, ScrollItem cell) : Treatment(course, cell)
{
    const float WashPerMove = 0.01f;

    readonly SceneObject oil = course.mToolsWorkDic["SpaTool07"];
    SceneObject? foam;

    public override void Move(Vector3 point)
    {
        if (!Course.IsOverFace(point)) return;
        KeepPlaying("P002:008");
        Course.Guest.Relax();
        foam ??= Common.ShowParticles("Particles/P002/Bubble", Icon, destroyDelay: -1).Owner;
        var oil03 = oil.Children[2].Require<Widget>();
        oil03.Alpha = Math.Max(0, oil03.Alpha - WashPerMove);
        // From full alpha this takes about a hundred moves. Testing against one step instead of
        // zero tolerates a rounding remainder.
        canNext = oil03.Alpha < WashPerMove;
        if (canNext) oil03.Owner.Active = false;
    }

    public override void Drop(Vector3 point)
    {
        foam?.Destroy();
        // Cleared so that the next drag makes new foam.
        foam = null;
    }

    protected override void OnSpent()
    {
        After(ClearAwayDelay, () => oil.Active = false);
        base.OnSpent();
    }
}
