namespace LaneShooter.LeaderboardServer.Store;

/// <summary>
/// Ends the week by hand: every league's standing closes as the next result version, so /reward has a newer result
/// to give. The boards stay as they are, so the same standing can be closed again.
/// </summary>
public static class WeekEnd
{
    /// <summary>Closes the week; answers the new result version.</summary>
    public static int Close(ILeaderboardStore store)
    {
        int version = store.LatestResultVersion() + 1;
        for (int league = 0; league < Api.RequestFields.Leagues; league++)
            store.SaveResult(version, league, store.Board(league));
        return version;
    }
}
