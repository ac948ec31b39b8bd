namespace Quorvel.Game.Career.Videos;

/// <summary>What the phone tells the hub when it has been closed there.</summary>
public interface IPhoneOwner
{
    void CleanScreneTopButtonClickIcon();

    /// <summary>Reads the videos again, since some may have been deleted.</summary>
    void ResetInitPhoneWindow();
}
