namespace Quorvel.Game.Career.Videos;

/// <summary>What the phone tells the hub when it has been closed there.</summary>
public interface IPhoneOwner
{
    void CleanScreneTopButtonClickIcon();
}
