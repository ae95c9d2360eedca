/*
 * Times three stages of handling a leaderboard answer, each on input prepared beforehand. Setup
 * builds the JSON text, reads it through ReadAnswer and runs one LeaderboardProcessing over the
 * result. Those results stay in fields, so Process starts from a parsed board and Publish from a
 * processed one. Publish applies the same result to the same two data objects at each call, so it
 * measures repeated application.
 */
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Bench;

/// <summary>
/// A 1,000-entry board: reading the answer into its record (main thread, in the client's response handler), the
/// ranking with its team decoding (worker thread) and the publication into the player data (main thread).
/// </summary>
[MemoryDiagnoser]
public class LeaderboardBench
{
    private string _answer = "";
    private WSLeaderBoardResponse _board = null!;
    private readonly WSLeaderboardItem _own = new() { userId = "me", fullName = "Me", score = 5000, me = true };
    private readonly DataManager _data = new();
    private readonly TempDataManager _temp = new();
    private LeaderboardProcessing _processed = null!;

    [Params(1000)]
    public int Entries { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        DataManager.RegisterJsonImporter();
        var sb = new StringBuilder("{\"s\":200,\"data\":{\"boards\":[");
        for (int i = 0; i < Entries; i++)
        {
            if (i > 0) sb.Append(',');
            // Scores fall by 13 an entry, from 20,000 to 7,013 at index 999, so the board arrives
            // in descending order and each of the 1,000 entries beats the own score of 5,000.
            int score = 20_000 - i * 13;
            string team = $"{{\"userId\":\"player-{i}\",\"fullName\":\"Player {i}\",\"avatarUrl\":\"http://127.0.0.1:5080/avatars/player-{i}.png\"," +
                          $"\"shipType\":{i % 4},\"bulletLevel\":{i % 20},\"leftDroneType\":{i % 6},\"leftDroneLevel\":3,\"rightDroneType\":1," +
                          $"\"rightDroneLevel\":2,\"rank\":0,\"prize\":-1,\"score\":{score},\"me\":false}}";
            // Serialize quotes and escapes the team object, so it travels as a string inside the
            // JSON and needs a second decode after the answer is read.
            sb.Append($"{{\"rank\":{i + 1},\"prize\":-1,\"score\":{score},\"me\":false,\"team\":{JsonSerializer.Serialize(team)}}}");
        }
        _answer = sb.Append("],\"serverTime\":\"2026-03-02T10:00:00Z\",\"timeZone\":0,\"hasNewVersion\":false}}").ToString();
        _board = ReadAnswer();
        _processed = new LeaderboardProcessing(_board, _own);
        _processed.Run();
    }

    [Benchmark]
    public WSLeaderBoardResponse ReadAnswer()
    {
        WebserviceEnvelope.TryRead(_answer, out var root, out _);
        return root.Parse<WSLeaderBoardResponse>();
    }

    [Benchmark]
    public int Process()
    {
        var processing = new LeaderboardProcessing(_board, _own);
        processing.Run();
        return processing.PlayersToPass.Count;
    }

    [Benchmark]
    public void Publish() => LeaderboardPublication.Apply(_processed, DateTime.MinValue, _data, _temp);
}
