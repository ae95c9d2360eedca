/*
 * Answers with the latest result version, and adds the rows only when the asker has seen a lower
 * one. With latest 3, a client sending 3 gets the bare version, and one sending 2 also gets the
 * top rows. The store supplies the rows, and the JSON is written inside the callback given to the
 * answer.
 */
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>GET /api/reward: the latest closed week's result, its top three and the asker's line only when newer than the asker's version.</summary>
public sealed class RewardEndpoint(ILeaderboardStore store, ServerOptions options)
{
    public const int Top = 3;

    public IResult Handle(HttpRequest request)
    {
        var q = request.Query;
        int refusal = RequestFields.TryAsker(q["device"], q["social"], out var asker);
        if (refusal != 0) return Answer.Refused(refusal);
        if (!RequestFields.TryInt(q["version"], out int seen)) return Answer.Refused(ErrorCodes.BadNumber);
        if (!RequestFields.TryVersion(q["v"], out var version)) return Answer.Refused(ErrorCodes.BadField);
        int latest = store.LatestResultVersion();
        var origin = EntryWriter.Origin(request);
        string player = asker.Player;
        bool newerApp = RequestFields.IsOlder(version, options.LatestVersion);
        return Answer.Ok(w =>
        {
            w.WriteNumber("version", latest);
            if (latest > seen)
            {
                var mine = store.ResultOf(latest, player);
                // An asker with no line in this result is shown league 0's top.
                var top = store.ResultTop(latest, mine?.League ?? 0, Top);
                w.WritePropertyName("top3Server");
                w.WriteStartArray();
                // Ranks come from list position, so this relies on the store returning the best
                // row first.
                for (int i = 0; i < top.Count; i++)
                    EntryWriter.Write(w, i + 1, top[i], top[i].Player == player, origin);
                w.WriteEndArray();
                if (mine is { } m)
                {
                    w.WritePropertyName("meOffline");
                    EntryWriter.Write(w, m.Rank, m.Row, true, origin);
                }
            }
            Answer.WriteBase(w, newerApp);
        });
    }
}
