using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Routines;

/// <summary>
/// Brings her from the edge of the floor, with chalk in the air, to her presentation, filmed by the scene's own camera; then cuts to the
/// first rig and starts the routine.
/// </summary>
sealed class WalkIn(DirectorBase director, CustomAnimator sceneCamera, SceneObject firstChalk, SceneObject secondChalk)
{
    const int Walk = 21, FirstPresentation = 22, Presentations = 3, FirstShot = -2, Shots = 2;
    const float Beat = 0.1f, ChalkSeconds = 3;
    const float FirstChalk = 1.792f, SecondChalk = 3.458f;

    CustomAnimator Gymnast => director.mRole.characterAnimation;

    CameraCrew Crew => director.Crew;

    public void Play()
    {
        director.TurnToNormal();
        director.PlaceAt(DirectorBase.StartMark);
        After(Beat, () =>
        {
            Gymnast.PlayAnimation(DirectorBase.Parameter, Walk, TurnToPrincess);
            After(FirstChalk, () => Common.ShowParticles(TapEffects.Folder + "Chalk", firstChalk, ChalkSeconds));
            After(SecondChalk, () => Common.ShowParticles(TapEffects.Folder + "Chalk_01", secondChalk, ChalkSeconds));

            Crew.cusAnimator.Owner.Active = false;
            sceneCamera.Owner.Active = true;
            Crew.SetLightRoleParent(sceneCamera.Owner);
            sceneCamera.PlayAnimation(CameraCrew.Parameter, FirstShot + TZUtils.RandomInt(Shots), _ => CutToRig());
        });
    }

    void After(float seconds, Action call) => Schedule.scheduleOnce(director.Owner, _ => call(), seconds);

    void TurnToPrincess(CustomAnimator gymnast)
    {
        director.PlaceAt(DirectorBase.ShowMark);
        gymnast.PlayAnimation(DirectorBase.Parameter, FirstPresentation + TZUtils.RandomInt(Presentations), _ =>
        {
            director.TurnToNormal();
            director.StartDance();
        });
    }

    void CutToRig()
    {
        var rig = Crew.cusAnimator.Owner;
        Log.Info("  CusAnimatorCamera: " + rig.Name);
        sceneCamera.Owner.Active = false;
        rig.Active = true;
        Crew.SetLightRoleParent(rig);

        // A preview may have left it anywhere, and that must not be seen even for a moment.
        Crew.ResetCameraIdle();
        Crew.ResetCameraPosition();
    }
}
