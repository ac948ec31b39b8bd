/*
 * Answers clicks in the photo preview: it shares, mails or stores the photo that TZUtils holds, or
 * announces the close. The handler is not told which button was clicked, so it goes by the object
 * name of Button.Current and has to be called during the click; any other name, or no current
 * button, does nothing.
 */
namespace Quorvel.Game.Shell;

/// <summary>What the buttons of the photo preview do.</summary>
public sealed class Snapshot : Component
{
    /// <summary>The game's title, which is also the name of its folder in the album.</summary>
    public const string GameTitle = "Quorvel";

    public event ED_Void? OnClickClose;

    static string MailBody =>
        $"Look at the best app for you!\n\nIt's the funnest Kids game.\n\nHere is a link to {GameTitle} in the App Store: "
        + Addresses.Current.StorePage;

    public void OnSnapshotButtonClick()
    {
        switch (Button.Current?.Owner.Name)
        {
            case "ButtonShare":
                Common.PlaySoundEffect("Common:001");
                // Sharing works from the saved file's path; when that is null, the click only
                // makes its sound.
                if (TZUtils.SaveLastScreenshot() is { } shared) TZUtils.SharePhoto(shared, "", Addresses.Current.SocialAppId);
                break;
            case "ButtonEmail":
                Common.PlaySoundEffect("Common:001");
                if (TZUtils.SaveLastScreenshot() is { } attached) TZUtils.SendEMail("", GameTitle, MailBody, attached);
                break;
            case "ButtonPhotos":
                Common.PlaySoundEffect("Common:001");
                TZUtils.SaveLastScreenshotToSystemAlbum(GameTitle);
                break;
            case "ButtonSave":
                Common.PlaySoundEffect("Common:001");
                break;
            case "ButtonClose":
                Common.PlaySoundEffect("Common:002");
                // Listeners only learn of the click here; QVSnapshot hides the frame itself.
                OnClickClose?.Invoke();
                break;
        }
    }
}
