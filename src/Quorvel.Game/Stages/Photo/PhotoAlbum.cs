namespace Quorvel.Game.Stages.Photo;

/// <summary>The album beside the set, whose slots the photos fly into one by one from the preview in the middle.</summary>
sealed class PhotoAlbum(IReadOnlyList<SceneObject> albumList, TextureWidget temporaryTexture)
{
    const float FlightSpeed = 500;    // UI units a second

    Picture? curTexture;
    int num, flyNum;

    /// <summary>Every slot has its photo.</summary>
    public bool IsFull => num >= albumList.Count;

    /// <summary>The album shows the copy from the file, because the next capture destroys this one.</summary>
    public void KeepPhoto()
    {
        GameUtils.SaveTextureToPersistent(temporaryTexture.Texture, "photo" + num);
        curTexture = GameUtils.GetTextureFrom("photo" + num);
    }

    /// <summary>Flies the photo in the preview to the next slot, and puts the preview back for the next.</summary>
    /// <param name="lastTakesOff">The last photo of the album sets off.</param>
    /// <param name="landed">A photo is in its slot.</param>
    public void FlyPicture(Action lastTakesOff, Action landed)
    {
        if (++flyNum == albumList.Count) lastTakesOff();
        SceneObject photo = temporaryTexture.Owner, slot = albumList[num];
        Vector3 home = photo.LocalPosition, end = SceneUi.At(Side.Center).ToLocal(slot.Position);
        float seconds = Vector3.Distance(home, end) / FlightSpeed;
        Common.PlaySoundEffect("P008:001");
        photo.SpinTo(new(0, 0, AlbumShow.ThreeTurns), seconds);
        photo.ScaleTo(1 / AlbumShow.Enlargement, seconds).Eased(Ease.Linear);
        photo.MoveTo(end, seconds).Eased(Ease.OutQuint).Then(() =>
        {
            photo.KillTweens();
            (photo.LocalPosition, photo.LocalAngles, photo.LocalScale) = (home, Vector3.Zero, Vector3.One);
            slot.Require<TextureWidget>().Texture = curTexture;
            temporaryTexture.Texture = curTexture = null;
            num++;
            landed();
        });
    }
}
