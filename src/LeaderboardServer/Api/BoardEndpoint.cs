using LaneShooter.LeaderboardServer.Seeding;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>GET /api/board: a league's entries, best first, the asker's own marked.</summary>
public sealed class BoardEndpoint(ILeaderboardStore store, ServerOptions options)
{
    public IResult Handle(HttpRequest request)
    {
        var q = request.Query;
        var player = RequestFields.Player(q["device"], q["social"]);
        if (player is null) return Answer.Refused(ErrorCodes.MissingDevice);
        if (!RequestFields.TryLeague(q["league"], out int league)) return Answer.Refused(ErrorCodes.BadLeague);
        var rows = store.Board(league);
        if (options.Switches.HostileTeams) rows = HostileTeams.MixedInto(rows);
        string origin = EntryWriter.Origin(request);
        bool newer = RequestFields.IsOlder(q["v"], options.LatestVersion);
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
