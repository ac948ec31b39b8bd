namespace MoreGame;

/// <summary>A promoted app as it is handed to the screen.</summary>
public sealed class DisplayModel
{
    public Texture? icon, banner, interstitial;

    /// <summary>The picture's address after its last "/".</summary>
    public string textureId = "";

    /// <summary>The promoted app's address.</summary>
    public string link = "";

    public string desc = "", launchUrl = "", appName = "", packageName = "", buttonText = "", markType = "";
    public bool isNew;
    public int roundAngle;
}
