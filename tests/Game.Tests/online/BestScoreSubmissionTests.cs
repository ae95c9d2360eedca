/*
 * Checks how a best score is kept until the server has accepted it. Submit compares the new score
 * with the cached best, sends the better one when online, and clears the cache only after an
 * accepted answer. The tests script the server's answer and read the sent form body and the cache.
 * DataManager.Instance is static, so each test sets a new one.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;

namespace LaneShooter.Game.Tests.Online;

public class BestScoreSubmissionTests
{
    [Fact]
    public void Offline_the_better_score_of_two_runs_waits_in_the_cache_and_nothing_is_sent()
    {
        using var h = new OnlineHarness("{\"network\": {\"reachable\": false}}");
        var handler = new ScriptedHandler("{\"s\":200}");
        h.Host.Net.Handler = handler;
        var data = DataManager.Instance = new DataManager();

        BestScoreSubmission.Submit(data, 900, new WebScoreSubmission());
        // 700 is lower than the waiting 900, so it must not replace it.
        BestScoreSubmission.Submit(data, 700, new WebScoreSubmission());

        Assert.Equal(900, data.cachedBestTeam!.score);
        Assert.True(data.cachedBestTeam.me);
        Assert.Empty(handler.Seen);
    }

    /// <summary>
    /// The field s decides: 200 clears the cache whatever hasNewVersion says, while 400 keeps the
    /// score for a later try.
    /// </summary>
    [Theory]
    [InlineData("{\"s\":200,\"data\":{\"hasNewVersion\":false}}", false)]
    [InlineData("{\"s\":200,\"data\":{\"hasNewVersion\":true}}", false)]
    [InlineData("{\"s\":400,\"code\":4001}", true)]
    public void Only_an_accepted_answer_clears_the_cached_best(string answer, bool kept)
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler(answer);
        h.Host.Net.Handler = handler;
        _ = h.Client;
        var data = DataManager.Instance = new DataManager();
        data.cachedBestTeam = new WSLeaderboardItem { score = 1500, me = true };

        BestScoreSubmission.Submit(data, 1200, new WebScoreSubmission());

        Assert.True(h.PumpUntil(() => handler.Seen.Count == 1 && h.Host.Net.InFlight == 0));
        // One more frame after the request has ended gives the answer time to be handled before
        // the cache is checked.
        h.Host.Tick(1 / 60f);
        // The cached 1500 beats the new 1200 and is sent in its place. The ampersands on both
        // sides rule out a match inside a longer number.
        Assert.Contains("&score=1500&", handler.Seen[0].Body);
        Assert.Equal(kept, data.cachedBestTeam is not null);
    }

    [Fact]
    public void A_best_accepted_with_news_of_a_newer_version_is_not_sent_again_with_the_next_run()
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler("{\"s\":200,\"data\":{\"hasNewVersion\":true}}");
        h.Host.Net.Handler = handler;
        _ = h.Client;
        var data = DataManager.Instance = new DataManager();
        BestScoreSubmission.Submit(data, 1500, new WebScoreSubmission());
        Assert.True(h.PumpUntil(() => handler.Seen.Count == 1 && h.Host.Net.InFlight == 0));
        h.Host.Tick(1 / 60f);

        BestScoreSubmission.Submit(data, 1200, new WebScoreSubmission());
        Assert.True(h.PumpUntil(() => handler.Seen.Count == 2 && h.Host.Net.InFlight == 0));

        // 1200 goes out only if the accepted 1500 has left the cache; otherwise the higher score
        // would be sent again.
        Assert.Contains("&score=1200&", handler.Seen[1].Body);
    }
}
