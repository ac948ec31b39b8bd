/*
 * Cleans each nail that the cotton's ray meets and collects it in hand.cleanNail, which is both
 * this step's count and the cream step's list of work. The step ends when all five are in it.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>The cotton takes the old polish and decal off each nail, and leaves it dull.</summary>
sealed class ExfoliatorStep(CloseUpHand hand) : CareStep
{
    protected override void Listen() => Tray.Listen(OnExfoliatorTouchBegin, OnExfoliatorMoving, OnExfoliatorTouchEnd, OnExfoliatorGoBack);

    public bool OnExfoliatorTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnExfoliatorMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnExfoliatorTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnExfoliatorGoBack(DragObject tool) => GoBack();

    protected override bool IsGoalReached => hand.cleanNail.Count == FingernailManager.Fingers;

    protected override void OnTouchBegin() => hand.TipAnimation(false);

    protected override void OnHit(RayHit hit)
    {
        // Add is false for a nail already cleaned, so rubbing it again neither counts nor sounds.
        if (hand.Nails.NailAt(hit) is not { } nail || !hand.cleanNail.Add(nail)) return;
        Tool.Require<Sprite>().SpriteName = "cotton_dirty";
        Common.PlaySoundEffect("P007:004");
        nail.FingerChartlet.Texture = Assets.Load<Texture>(FingernailManager.Textures + "Clean");
        nail.FingerCanvas.SetOriginTexture(FingernailManager.Textures + "P007_PR_Hand_Unclean_d");
        nail.Sparkle();
    }

    protected override void OnGoBack() => hand.TipAnimation(true);

    /// <summary>
    /// CareStep skips OnGoBack once the tray is finished, so the tips are lit here for the cream
    /// step, which puts them out when its tool is touched.
    /// </summary>
    protected override void OnCompleted() => hand.TipAnimation(true);
}
