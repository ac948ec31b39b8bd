namespace Quorvel.Game.Framework.Host;

/// <summary>Where the game may send a player, and who it is to outside services. All are empty until the host is given some.</summary>
public sealed record Addresses
{
    public static Addresses Current
    {
        get => World.State<Slot>().Addresses;
        set => World.State<Slot>().Addresses = value;
    }

    public string StorePage { get; init; } = "";

    public string SocialPage { get; init; } = "";

    /// <summary>Takes the place of the social page in Chinese.</summary>
    public string ShortVideoPage { get; init; } = "";

    public string MoreGamesPage { get; init; } = "";

    public string ParentsPage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public string ChineseParentsPage { get; init; } = "";

    public string ChinesePrivacyPage { get; init; } = "";

    /// <summary>Without it the game is offline, and promotes nothing.</summary>
    public string PromotionService { get; init; } = "";

    public string TrackingService { get; init; } = "";

    public string MoreGameService { get; init; } = "";

    public string PromotionManagementService { get; init; } = "";

    public IEnumerable<string> Services() => [PromotionService, TrackingService, MoreGameService, PromotionManagementService];

    public string FeedbackMail { get; init; } = "";

    public string SocialAppId { get; init; } = "";

    public string BannerId { get; init; } = "";

    /// <summary>Whether it is one of the pages that a player may be sent to.</summary>
    public bool HasPage(string address) => address != "" && Pages().Contains(address);

    public string[] Pages() =>
        [StorePage, SocialPage, ShortVideoPage, MoreGamesPage, ParentsPage, PrivacyPage, ChineseParentsPage, ChinesePrivacyPage];

    sealed class Slot
    {
        public Addresses Addresses { get; set; } = new();
    }
}
