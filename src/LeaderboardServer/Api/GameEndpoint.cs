/*
 * Reads a run's form and puts it through checks in a fixed order, ending at the first that fails,
 * so the client learns one refusal code. The asker comes first because the team check and the
 * store need its player id. Only a request that passes every check reaches the store.
 */
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>POST /api/game: a finished run's score with its team; kept when it is the player's best in the league.</summary>
public sealed class GameEndpoint(ILeaderboardStore store, ServerOptions options, string checksumKey, TeamRules teams)
{
    public async Task<IResult> Handle(HttpRequest request)
    {
        if (!request.HasFormContentType) return Answer.Refused(ErrorCodes.MissingDevice);
        var form = await request.ReadFormAsync(request.HttpContext.RequestAborted);
        int refusal = RequestFields.TryAsker(form["device"], form["social"], out var asker);
        if (refusal != 0) return Answer.Refused(refusal);
        if (!RequestFields.TryLeague(form["league"], out int league)) return Answer.Refused(ErrorCodes.BadLeague);
        if (!RequestFields.TryScore(form["score"], out int score)) return Answer.Refused(ErrorCodes.BadNumber);
        if (!RequestFields.TryVersion(form["v"], out var version)) return Answer.Refused(ErrorCodes.BadField);
        if (!Checksum.Matches(checksumKey, score, form["checksum"])) return Answer.Refused(ErrorCodes.BadChecksum);
        // Needs the parsed score and the player, and hands out the text to store, whose avatar may
        // differ from the form's.
        refusal = teams.Check(form["team"], score, asker.Player, request.Host.Value ?? "", out string team);
        if (refusal != 0) return Answer.Refused(refusal);
        // Any other outcome of Submit gets the same OK answer.
        if (store.Submit(league, asker.Player, asker.Device, score, team) == Submitted.ToAnotherDevice)
            return Answer.Refused(ErrorCodes.BoundToAnotherDevice);
        bool newer = RequestFields.IsOlder(version, options.LatestVersion);
        return Answer.Ok(w => Answer.WriteBase(w, newer));
    }
}
