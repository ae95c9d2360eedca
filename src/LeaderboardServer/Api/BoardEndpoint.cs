using LaneShooter.LeaderboardServer.Seeding;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>GET /api/board: a league's entries, best first, the asker's own marked.</summary>
public sealed class BoardEndpoint(ILeaderboardStore store, ServerOptions options)
{
    public IResult Handle(HttpRequest request)
    {
        var q = request.Query;
        int refusal = RequestFields.TryAsker(q["device"], q["social"], out var asker);
        if (refusal != 0) return Answer.Refused(refusal);
        if (!RequestFields.TryLeague(q["league"], out int league)) return Answer.Refused(ErrorCodes.BadLeague);
        if (!RequestFields.TryVersion(q["v"], out var version)) return Answer.Refused(ErrorCodes.BadField);
        var rows = store.Board(league);
        if (options.Switches.HostileTeams) rows = HostileTeams.MixedInto(rows);
        string origin = EntryWriter.Origin(request);
        string player = asker.Player;
        bool newer = RequestFields.IsOlder(version, options.LatestVersion);
        return Answer.Ok(w =>
        {
            w.WritePropertyName("boards");
            w.WriteStartArray();
            for (int i = 0; i < rows.Count; i++)
                EntryWriter.Write(w, i + 1, rows[i].Score, rows[i].Player == player, rows[i].Team, origin);
            w.WriteEndArray();
            Answer.WriteBase(w, newer);
        });
    }
}
