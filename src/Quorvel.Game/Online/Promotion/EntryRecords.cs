namespace MoreGame;

// The exchange that fetches the promoted apps' icons. Field names and their order are the wire format.

public sealed class MoreGameEntryDataRequestModel
{
    public string channel = "", appId = "", language = "";
}

public sealed class MoreGameEntryDataResponseModel
{
    /// <summary>1: here is the list. 0: promotion is switched off. Anything else is no answer.</summary>
    public int act;
    public string msg = "";
    public MoreGameEntryDataList? data;
}

public sealed class MoreGameEntryDataList
{
    public MoreGameEntryData[]? appInfo;
}

public sealed class MoreGameEntryData
{
    public string markType = "";
    public int roundAngle;
    public string highIconUrl = "", lowIconUrl = "", appLaunchUrl = "", appName = "";
}
