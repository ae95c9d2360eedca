namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The leagues, one per league type.</summary>
public sealed class DataLeagueList
{
    public List<League>? list;
}
