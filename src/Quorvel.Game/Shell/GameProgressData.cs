using System.Net;

namespace Quorvel.Game.Shell;

/// <summary>
/// The player's progress, read from and written to the store with nothing cached. Properties are static; methods are on the instance.
/// Mind the names: saving fans, the nation's score, a stat or a gain adds to it, and every other save replaces.
/// </summary>
public sealed class GameProgressData : Singleton<GameProgressData>
{
    /// <summary>The stems of a recorded video's keys and files.</summary>
    public const string VideoName = "SavedVideo", DressName = "SavedDress", PhotoData = "Data";

    const string FirstRole = "1001", DefaultRoleName = "Mia", FirstNation = "country_001";

    /// <summary>The page that finished loading last: while a scene wakes and starts, still the one before it. Not saved.</summary>
    public static int SceneIndex { get => Carried.Page; set => Carried.Page = value; }

    /// <summary>What the competition shows: -1 live play, a recorded video's number, or below -100 a rival's routine. Not saved.</summary>
    public static int currentVideoIndex { get => Carried.Video; set => Carried.Video = value; }

    /// <summary>Set when the competition's next button leads to the ranking. Not saved.</summary>
    public static bool P013PlayParticle { get => Carried.Celebrates; set => Carried.Celebrates = value; }

    /// <summary>The pages that were lately chosen as the next stage. Not saved.</summary>
    public static List<int> screenNumArray => Carried.RecentStages;

    public static string SelectRoleKey { get => Store.GetText("[select_role_key]", FirstRole); set => Save("[select_role_key]", value); }

    public static string SelectVessaKey
    {
        get => Store.GetText("[select_vessa_key]", FirstRole);
        set => Store.SetText("[select_vessa_key]", value);
    }

    /// <summary>The page that the first run's guide points at next.</summary>
    public static int FirstTime { get => Store.GetInt("FirstTime", 1); set => Store.SetInt("FirstTime", value); }

    /// <summary>The number that the next recorded video gets.</summary>
    public static int VideoIndex { get => Store.GetInt(VideoName); set => Store.SetInt(VideoName, value); }

    /// <summary>The state of the rating prompt.</summary>
    public static int AppraiseStart { get => Store.GetInt("LoginTimes"); set => Store.SetInt("LoginTimes", value); }

    /// <summary>How often the hub has been entered.</summary>
    public static int EnterMainScence { get => Store.GetInt("EnterMainScence"); set => Store.SetInt("EnterMainScence", value); }

    /// <summary>Where a replay returns to: "Main", "Play" or the name of a page.</summary>
    public static string PlayVedioScene { get => Store.GetText("PlayVedioScene"); set => Store.SetText("PlayVedioScene", value); }

    public static bool IsFirstRunMainScene => Store.GetInt("IsFirstRunMainScene", 1) == 1;

    public static bool IsFirstRunParkour => Store.GetInt("IsFirstRunParkour", 1) == 1;

    public static bool IsFirstClickPlay => Store.GetInt("IsFirstClickPlay", 1) == 1;

    static KeyValueStore Store => Saves.Store;

    static BetweenScenes Carried => World.State<BetweenScenes>();

    public void DisenableFirstRunMainScene() => Store.SetInt("IsFirstRunMainScene", 0);
    public void DisenableFirstRunParkour() => Store.SetInt("IsFirstRunParkour", 0);
    public void DisenableFirstClickPlay() => Store.SetInt("IsFirstClickPlay", 0);

    public string ConnectDressKey(string roleKey, string dressType) => $"[Role{roleKey}_Dress{dressType}]";
    public string QueryDress(string roleKey, string dressType) => Store.GetText(ConnectDressKey(roleKey, dressType));
    public void SetDress(string roleKey, string dressType, string dressKey) => Save(ConnectDressKey(roleKey, dressType), dressKey);
    public void ClearDress(string roleKey, string dressType) => Store.Remove(ConnectDressKey(roleKey, dressType));

    public string ConnectHandsKey(string roleKey, string dressType) => $"[Role{roleKey}_Hands{dressType}]";
    public string QueryHands(string roleKey, string dressType) => Store.GetText(ConnectHandsKey(roleKey, dressType));
    public void SetHands(string roleKey, string dressType, string dressKey) => Save(ConnectHandsKey(roleKey, dressType), dressKey);
    public void ClearHands(string roleKey, string dressType) => Store.Remove(ConnectHandsKey(roleKey, dressType));

    // Hearts won in the stages wait as rewards until the hub collects them. A change that would leave fewer than none is refused.
    public int GetRewardHeart() => Store.GetInt("RewardHeart");
    public void SaveRewardHeart(int value) => Save("RewardHeart", value);
    public bool ChangeRewardHeart(int change) => AddUnlessShort("RewardHeart", change);
    public int GetCollectHeart() => Store.GetInt("CollectHeart");
    public void SaveCollectHeart(int value) => Save("CollectHeart", value);
    public bool ChangeCollectHeart(int change) => AddUnlessShort("CollectHeart", change);

    public int GetRoleSkin() => Store.GetInt("RoleSkin", 1);
    public void SaveRoleSkin(int num) => Save("RoleSkin", num);
    public string GetRoleName() => WebUtility.UrlDecode(Store.GetText("RoleName", DefaultRoleName));
    public void SaveRoleName(string value) => Save("RoleName", WebUtility.UrlEncode(value));
    public string GetNation() => Store.GetText("Nation", FirstNation);
    public void SaveNation(string value) => Save("Nation", value);

    public int GetNationScore() => Store.GetInt("NationScore");
    public void SaveNationScore(int gain) => Add("NationScore", gain);
    public void SetNationScore(int score) => Save("NationScore", score);
    public int GetFans() => Store.GetInt("Fans");
    public void SaveFans(int gain) => Add("Fans", gain);
    public void SetFans(int fans) => Save("Fans", fans);
    public int GetRanking() => Store.GetInt("Ranking");
    public void SaveRanking(int value) => Save("Ranking", value);

    // Her three stats: appeal, artistry and fitness.
    public int GetInfection() => Store.GetInt("Infection");
    public void SaveInfection(int gain) => Add("Infection", gain);
    public int GetArt() => Store.GetInt("Art");
    public void SaveArt(int gain) => Add("Art", gain);
    public int GetBody() => Store.GetInt("Body");
    public void SaveBody(int gain) => Add("Body", gain);

    // What each has gained since the competition's score bars last showed it.
    public int GetAddInfection() => Store.GetInt("AddInfection");
    public void SaveAddInfection(int gain) => Add("AddInfection", gain);
    public int GetAddArt() => Store.GetInt("AddArt");
    public void SaveAddArt(int gain) => Add("AddArt", gain);
    public int GetAddBody() => Store.GetInt("AddBody");
    public void SaveAddBody(int gain) => Add("AddBody", gain);

    public void CleanInfo()
    {
        Store.SetInt("AddBody", 0);
        Store.SetInt("AddArt", 0);
        Save("AddInfection", 0);
    }

    public string GetPhotoAni() => Store.GetText("PhotoAni");
    public void SavePhotoAni(string value) => Save("PhotoAni", value);
    public int GetHighestScore() => Store.GetInt("HighestScore");
    public void SaveHighestScore(int score) => Save("HighestScore", score);
    public int GetHighestDistance() => Store.GetInt("HighestDistance");
    public void SaveHighestDistance(int distance) => Save("HighestDistance", distance);
    public float GetGlod() => Store.GetFloat("GoldNum");

    static bool AddUnlessShort(string key, int change)
    {
        if (Store.GetInt(key) + change < 0) return false;
        Add(key, change);
        return true;
    }

    static void Add(string key, int gain) => Save(key, Store.GetInt(key) + gain);

    static void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    static void Save(string key, string value)
    {
        Store.SetText(key, value);
        Store.Save();
    }

    sealed class BetweenScenes
    {
        public readonly List<int> RecentStages = [];
        public int Page = (int)PageNumber.Main, Video = -1;
        public bool Celebrates;
    }
}
