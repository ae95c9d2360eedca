/*
 * Measures whole engine ticks of the league home panel, with the scroll position changed before
 * the tick or left alone. Setup boots a host, replaces its network handler with Board, which
 * answers from memory, and ticks until the panel has its leaderboard. It then plays 600 warm-up
 * frames through Frame, the method that ScrollingFrame measures. StillFrame goes on from the
 * scroll position those frames left.
 */
using System.Net;
using System.Text;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Bench;

/// <summary>A frame of the league home over a 100-entry board, the glow and the background running, scrolled every frame.</summary>
[MemoryDiagnoser]
public class LeagueHomeBench
{
    private EngineHost _host = null!;
    private LeaderboardController _panel = null!;
    private ScrollRect _scroll = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        GameBoot.Prepare(_host);
        DataManager.Instance = new DataManager { currentLeague = League.LeagueType.Legends, highScore = 5000 };
        // Set before the panel is created, so its board request is answered in process.
        _host.Net.Handler = new Board(100);
        var canvas = _host.Screen("Canvas");
        var o = _host.Templates.Instantiate(TemplateCatalogue.Get(_host, LeaderboardController.TemplateName), canvas.Transform);
        o.Rect().Fill();
        _panel = o.GetComponent<LeaderboardController>()!;
        _host.Tick(1 / 60f);
        _panel.PanelWillAppear();
        // The load finishes over several ticks, so the loop keeps the host running and sleeps
        // briefly between them, for at most ten seconds of real time.
        var until = DateTime.UtcNow.AddSeconds(10);
        while ((_panel.leaderboard is null || _panel.isLoadingLeaderboard) && DateTime.UtcNow < until)
        {
            _host.Tick(1 / 60f);
            Thread.Sleep(1);
        }
        // Turns a load that ran out of time into a failed setup, where the benchmarks would
        // otherwise time a panel with no board.
        if (_panel.leaderboard is null) throw new InvalidOperationException("The board did not load.");
        _scroll = _panel.scrollRectOptimizer!.ScrollRect!;
        // One full scroll cycle: the last call has _frame at 600, where t is 0 and the position is
        // back at 1, the top.
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void ScrollingFrame() => Frame();

    /// <summary>The board still: the count-downs, the glow and the background.</summary>
    [Benchmark]
    public void StillFrame() => _host.Tick(1 / 60f);

    private void Frame()
    {
        _frame++;
        // Down the board and back, over ten seconds.
        float t = _frame % 600 / 600f;
        // A triangle wave: frame 150 gives t = 0.25 and position 0.5, frame 300 gives 0, the
        // bottom, and frame 450 gives 0.5 on the way back up.
        _scroll.VerticalNormalizedPosition = t < 0.5f ? 1f - 2f * t : 2f * t - 1f;
        _host.Tick(1 / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    private sealed class Board : HttpMessageHandler
    {
        private readonly string _body;

        public Board(int entries)
        {
            var sb = new StringBuilder("{\"s\":200,\"data\":{\"boards\":[");
            for (int i = 0; i < entries; i++)
            {
                if (i > 0) sb.Append(',');
                string team = "{\\\"fullName\\\":\\\"Player " + i + "\\\",\\\"avatarUrl\\\":\\\"\\\"}";
                // Scores step down by 500, from 100,000 to 50,500 at rank 100. Index 40, rank 41
                // with 80,000 points, is the one entry marked as the player's own.
                sb.Append("{\"rank\":").Append(i + 1).Append(",\"prize\":-1,\"score\":").Append(100000 - i * 500)
                    .Append(",\"me\":").Append(i == 40 ? "true" : "false").Append(",\"team\":\"").Append(team).Append("\"}");
            }
            _body = sb.Append("],\"serverTime\":\"").Append(DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ")).Append("\",\"timeZone\":0,\"hasNewVersion\":false}}").ToString();
        }

        /// <summary>
        /// Only the end of the path is compared, so the host name and query do not matter. Other
        /// requests get a 500 at once, and both answers are completed tasks that involve no network
        /// wait.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(request.RequestUri!.AbsolutePath.EndsWith("/board")
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(_body, Encoding.UTF8) }
                : new HttpResponseMessage(HttpStatusCode.InternalServerError));
    }
}
