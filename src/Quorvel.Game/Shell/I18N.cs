namespace Quorvel.Game.Shell;

/// <summary>
/// The few texts that follow the distribution channel's language rather than the settings', and the channel's promoted games.
/// </summary>
public static class I18N
{
    /// <summary>The path of the table: a text with a <see cref="WordPair"/> on each line.</summary>
    public const string WordsPath = "words";

    public static bool isChinese => World.State<Words>().mCurrentLang == SystemLanguage.Chinese;

    /// <summary>The promoted games of the settings, by their keys in lower case.</summary>
    public static IReadOnlyDictionary<string, keyValuePair> mPromoteGamesDic
    {
        get
        {
            var games = World.State<Promoted>().promoteGamesDic;
            if (games.Count > 0) return games;
            foreach (var game in SettingReader.Asset?.PromoteGames ?? []) games[game.key.ToLowerInvariant()] = game;
            return games;
        }
    }

    public static string Get(string key)
    {
        var words = World.State<Words>();
        words.FollowChannel();
        if (words.mWordDic.TryGetValue(key, out var pair)) return isChinese ? pair.zh : pair.en;
        Log.Error("No text for :" + key);
        return "";
    }

    /// <summary>One of the games whose key names this channel, or null.</summary>
    public static keyValuePair? GetRandomPromoteGame()
    {
        string channel = TZUtils.GetChannelName().ToLowerInvariant();
        var offered = mPromoteGamesDic.Where(game => game.Key.Contains(channel, StringComparison.Ordinal)).ToList();
        return offered.Count == 0 ? null : Dice.Pick(offered).Value;
    }

    sealed class Words
    {
        public Words() => FollowChannel();

        public Dictionary<string, WordPair> mWordDic { get; } = [];

        public SystemLanguage? mCurrentLang { get; private set; }

        public void FollowChannel()
        {
            var language = TZChannelUtils.GetLanguageByChannel();
            if (language == mCurrentLang) return;
            mCurrentLang = language;
            mWordDic.Clear();
            foreach (string line in (Assets.Load<string>(WordsPath) ?? "").Split(["\r\n", "\n"], StringSplitOptions.None))
                if (WordPair.Parse(line) is { } pair) mWordDic[pair.key] = pair;
        }
    }

    sealed class Promoted
    {
        public Dictionary<string, keyValuePair> promoteGamesDic { get; } = [];
    }
}
