namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The base of the web-service records: cache flag, server time and zone, new-version flag.</summary>
public class WSBaseDataResponse
{
    public bool isLoadedFromCache;
    public string? serverTime;
    public int timeZone;
    public bool hasNewVersion;
}
