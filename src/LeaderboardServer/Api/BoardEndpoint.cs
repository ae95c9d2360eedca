/*
 * Checks the query fields in turn, and the first bad one decides the refusal code before the store
 * is read. The league's top rows then pass through the optional mixing and the search for the
 * asker. The encoder turns them into JSON, reusing a league's written entries while its rows and
 * origin stay the same.
 */
using LaneShooter.LeaderboardServer.Seeding;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>GET /api/board: the top of a league, best first, and the asker's own line (marked) when it is below.</summary>
public sealed class BoardEndpoint(ILeaderboardStore store, ServerOptions options)
{
    /// <summary>Rows in one answer: full teams of 100 stay far under the game's 1 MiB limit.</summary>
    public const int Top = 100;

    private readonly EncodedBoards _encoded = new();

    public IResult Handle(HttpRequest request)
    {
        var q = request.Query;
        int refusal = RequestFields.TryAsker(q["device"], q["social"], out var asker);
        if (refusal != 0) return Answer.Refused(refusal);
        if (!RequestFields.TryLeague(q["league"], out int league)) return Answer.Refused(ErrorCodes.BadLeague);
        if (!RequestFields.TryVersion(q["v"], out var version)) return Answer.Refused(ErrorCodes.BadField);
        string player = asker.Player;
        var rows = store.Top(league, Top);
        if (options.Switches.HostileTeams) rows = HostileTeams.MixedInto(rows);
        var own = OwnLineBelow(rows, league, player);
        var origin = EntryWriter.Origin(request);
        bool newer = RequestFields.IsOlder(version, options.LatestVersion);
        return Answer.Ok(w =>
        {
            w.WritePropertyName("boards");
            // The encoder returns a complete JSON array, so it is inserted as is, without being
            // parsed again.
            w.WriteRawValue(_encoded.Array(league, rows, player, own, origin), skipInputValidation: true);
            Answer.WriteBase(w, newer);
        });
    }

    /// <summary>
    /// Null when the asker is already listed, since the encoder marks that row in place: a player
    /// at index 4 appears once, as rank 5.
    /// </summary>
    private (int Rank, BoardRow Row)? OwnLineBelow(IReadOnlyList<BoardRow> top, int league, string player)
    {
        for (int i = 0; i < top.Count; i++)
            if (top[i].Player == player) return null;
        return store.Standing(league, player);
    }
}
