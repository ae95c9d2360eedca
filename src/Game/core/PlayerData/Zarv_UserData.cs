using LaneShooter.Game.Util;
using System.Globalization;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved profile: ids, name, avatar, name changes, level and experience within the level.</summary>
public sealed partial class Zarv_UserData
{
    public string? deviceId;
    public string? socialId;
    public string? myName;
    public string? avatarUrl;
    public int changeNameCount;
    [SaveFile.SavedAs("level")] private int _level = 1;
    [SaveFile.SavedAs("exp")] private float _exp;

    public int level
    {
        get => _level;
        set => PlayerDataChanges.Set(ref _level, value);
    }

    public float exp
    {
        get => _exp;
        set => PlayerDataChanges.Set(ref _exp, value);
    }

    /// <summary>
    /// Names this new record "Player " with six random zero-padded digits. The player data stores the record before
    /// calling this, so the record named is the one the player data holds.
    /// </summary>
    public void InitData() =>
        myName = "Player " + GameRandomSource.Range(0, 1000000).ToString("D6", CultureInfo.InvariantCulture);

    public string? userId => string.IsNullOrEmpty(socialId) ? deviceId : socialId;

    public Info_Player? infoPlayer => Zarv_GameInfomation.Current.player;

    public float maxExp => infoPlayer?.GetMaxExpByLevel(level) ?? 0f;

    public float maxLevel => infoPlayer?.maxLevel ?? 1f;
}
