namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved missions, the count created so far and when the next random batch is due.</summary>
public sealed partial class Zarv_MissionData
{
    /// <summary>How many random missions are held at once.</summary>
    public const int numberOfMission = 3;

    public DateTime timeReset;
    public int numberOfCreatedMission;
    public List<Zarv_MissionDetail>? missions;

    public void InitData()
    {
        missions = new List<Zarv_MissionDetail>();
        timeReset = PlayerDataClock.Now();
    }
}
