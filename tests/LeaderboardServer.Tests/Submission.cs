using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

/// <summary>A submission as the game sends it, signed with the test key; each case changes what it is about.</summary>
public sealed record Submission(
    string Device = "d1", string Social = "", int League = 0, int Score = 300, string? UserId = null,
    string Name = "Pilot", string Avatar = "", string Version = "1.0.0")
{
    /// <summary>The team's userId: the social id when there is one, else the device id, unless a case says otherwise.</summary>
    public string Player => UserId ?? (Social.Length > 0 ? Social : Device);

    public string Team =>
        $"{{\"userId\":{JsonSerializer.Serialize(Player)},\"fullName\":{JsonSerializer.Serialize(Name)},\"avatarUrl\":{JsonSerializer.Serialize(Avatar)}," +
        "\"shipType\":0,\"bulletLevel\":1,\"leftDroneType\":0,\"leftDroneLevel\":0,\"rightDroneType\":0,\"rightDroneLevel\":0," +
        $"\"rank\":0,\"prize\":-1,\"score\":{Score},\"me\":false}}";

    public (string Key, string Value)[] Fields()
    {
        var fields = new List<(string, string)> { ("device", Device) };
        if (Social.Length > 0) fields.Add(("social", Social));
        fields.AddRange([("league", League.ToString()), ("team", Team), ("score", Score.ToString()),
            ("checksum", Checksum.Of(RunningServer.Key, Score)), ("v", Version)]);
        return fields.ToArray();
    }
}
