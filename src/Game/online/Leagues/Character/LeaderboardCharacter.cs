using LaneShooter.Game.Core;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.Leagues.Character;

/// <summary>
/// One character of a league board as an older record kept it: best score first, and the same character when name
/// and score match. Nothing builds one from the board yet; the board's own entries carry everything the screens show.
/// </summary>
public sealed class LeaderboardCharacter : IComparable<LeaderboardCharacter>, IEquatable<LeaderboardCharacter>
{
    public const string NotBuiltMessage = "LeaderboardCharacter khởi tạo - chưa làm";

    public const int weightPet = 5;
    public const int weightBullet = 10;

    public string? fbId, name, avatarUrl;
    public long score;
    public int power;
    public float timePlay;
    public DateTime timeLastUpdate;
    public int levelPet1, levelPet2, levelBullet, rank;
    public bool isUser;
    public League.LeagueType typeLeague;
    public bool canReceiveEnergy;

    public LeaderboardCharacter() { }

    /// <summary>Fills nothing from the entry: the conversion was never written, and says so in the log.</summary>
    public LeaderboardCharacter(WSLeaderboardItem item) => GameLog.Error(NotBuiltMessage);

    public int CompareTo(LeaderboardCharacter? other) => other is null ? -1 : other.score.CompareTo(score);

    public bool Equals(LeaderboardCharacter? other) => other is not null && other.name == name && other.score == score;

    public override bool Equals(object? obj) => obj is LeaderboardCharacter other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(name, score);
}
