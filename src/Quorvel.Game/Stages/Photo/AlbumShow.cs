/*
 * Ends the shoot by letting the player look through the finished album. Begin dims the studio,
 * brings the photographer in, raises the shelf and sends the first picture to the easel, while the
 * others pulse. After that a tap on another picture puts the one on the easel back in its slot and
 * flies the tapped one there. customPciture carries the state between taps, and changes only when
 * a flight lands.
 */
namespace Quorvel.Game.Stages.Photo;

/// <summary>The end of a shoot: the studio dims, the photographer comes to admire the pictures, and one at a time is shown large.</summary>
/// <param name="easel">Where a picture is shown large.</param>
/// <param name="onEnlarged">Called whenever one has arrived there.</param>
sealed class AlbumShow(
    PBase scene, SceneObject mProductionShow, IReadOnlyList<SceneObject> albumList, SceneObject easel, FingerTip mFingerShow,
    Action onEnlarged)
{
    /// <summary>The height of a picture on the easel over that of one in its slot.</summary>
    public const float Enlargement = 500f / 135;

    /// <summary>
    /// Degrees, 3 × 360. PhotoAlbum spins its photos by the same amount the other way.
    /// </summary>
    public const float ThreeTurns = 1080;

    const float Delay = 0.2f, DimSeconds = 0.3f, ShelfY = -290, ShelfSeconds = 1.3f, FirstSlotWait = 2, Speed = 600;
    const float PulseScale = 1.1f, PulseSeconds = 0.15f, CameramanX = 360, BubbleSeconds = 0.5f;
    const int Pulses = 10;

    static readonly Vector3 CameramanStart = new(CameramanX + MagazineContainer.ArrivalDistance, -123, 0);

    /// <summary>
    /// Null until the first flight lands, and OnClickPictures does nothing while it is.
    /// </summary>
    SceneObject? customPciture;

    public void Begin()
    {
        var mask = mProductionShow.Part<Sprite>("mask");
        mask.Owner.Active = true;
        mask.TintTo(Colour.Black.WithAlpha(0.5f), DimSeconds).After(Delay).Then(BringCameraman);
        mProductionShow.Part("shelf").MoveYTo(ShelfY, ShelfSeconds).Eased(Ease.OutSine).After(Delay)
            .Then(() => FlyEffect(albumList[0], isFirst: true));
        Schedule.scheduleOnce(scene.Owner, _ => Listen(albumList[0]), FirstSlotWait);
        foreach (var picture in albumList.Skip(1))
        {
            Listen(picture);
            // Two legs to a pulse, so the last leg ends at the picture's own size.
            picture.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutQuart).ToAndFro(Pulses * 2);
        }
    }

    static void BringCameraman()
    {
        var cameraman = SceneUi.Add("UI/Prefabs/P008/cameraman").At(CameramanStart);
        cameraman.GetInTree<Animator>()?.Set(MagazineContainer.Arriving, 1);
        cameraman.MoveXTo(CameramanX, MagazineContainer.ArrivalSeconds).Then(() =>
        {
            cameraman.Part("bubble").ScaleTo(1, BubbleSeconds).Eased(Ease.InOutSine);
            cameraman.GetInTree<Animator>()?.Set(MagazineContainer.Pleased, 1);
        });
    }

    void Listen(SceneObject picture) => picture.Add<WidgetEventDelegate>().OnTouchEnd += OnClickPictures;

    void OnClickPictures(WidgetEventDelegate sender)
    {
        mFingerShow.EnableTip = false;
        // With none on the easel yet, the first is still on its way there.
        if (customPciture == null || sender.Owner == customPciture) return;
        // The old picture jumps home before the new one sets off, so the easel is free when it
        // arrives.
        PutBack(customPciture);
        FlyEffect(sender.Owner, isFirst: false);
    }

    /// <summary>
    /// A picture is a child of its slot, so zero position and angles at scale one are its place
    /// there.
    /// </summary>
    static void PutBack(SceneObject picture) =>
        (picture.LocalPosition, picture.LocalAngles, picture.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    void FlyEffect(SceneObject picture, bool isFirst)
    {
        Screenshot.s_lastCSTexture = picture.Require<TextureWidget>().Texture as Picture;
        // The tween moves in the parent's space, so the easel's position is converted to it. The
        // time follows from the distance: 300 units at 600 a second take 0.5 s.
        var end = picture.Parent!.ToLocal(easel.Position);
        float seconds = Vector3.Distance(picture.LocalPosition, end) / Speed;
        var sparkles = picture.Part("p008_Fly").GetInTree<ParticleEmitter>()!;
        // Ends any pulse still running, which would otherwise fight the enlargement over the
        // scale.
        picture.KillTweens();
        Common.PlaySoundEffect("P008:001");
        sparkles.Play();
        // Touches stay off until the landing, so a second picture cannot set off during a flight.
        scene.SetSceneTouchEnable(false);
        picture.ScaleTo(Enlargement, seconds).Eased(Ease.Linear);
        picture.SpinTo(new(0, 0, -ThreeTurns), seconds);
        picture.MoveTo(end, seconds).Then(() =>
        {
            sparkles.Stop();
            customPciture = picture;
            scene.SetSceneTouchEnable(true);
            onEnlarged();
            if (!isFirst) return;
            foreach (var other in albumList.Skip(1)) other.Require<BoxCollider>().Enabled = true;
        });
    }
}
