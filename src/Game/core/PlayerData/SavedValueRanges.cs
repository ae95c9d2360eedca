using System.Globalization;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// Brings the counters of installed player data into the ranges the game can play with: a tampered or damaged file
/// with negative gold or an unknown league must not be played, nor saved back as it came. Each mended value logs one
/// line naming its field, as the settings rules do.
/// </summary>
internal static class SavedValueRanges
{
    private static readonly League.LeagueType FirstLeague = Enum.GetValues<League.LeagueType>().Min();
    private static readonly League.LeagueType LastLeague = Enum.GetValues<League.LeagueType>().Max();

    public static void Apply(DataManager data)
    {
        data.mineral = AtLeast(nameof(data.mineral), data.mineral, 0);
        data.diamond = AtLeast(nameof(data.diamond), data.diamond, 0);
        data.highScore = AtLeast(nameof(data.highScore), data.highScore, 0);
        data.currentLevel = AtLeast(nameof(data.currentLevel), data.currentLevel, 0);
        if (data.currentLeague < FirstLeague || data.currentLeague > LastLeague)
            data.currentLeague = Mended(nameof(data.currentLeague), (int)data.currentLeague,
                data.currentLeague < FirstLeague ? FirstLeague : LastLeague);
        if (data._energyData is { } energy)
            energy.currentEnergy = AtLeast("currentEnergy", energy.currentEnergy, 0);
        if (data._userData is { } user) ApplyLevel(user);
    }

    private static void ApplyLevel(Zarv_UserData user)
    {
        // Without the game information the last level is unknown, so only the lower bound holds.
        int last = user.infoPlayer is { } info ? Math.Max(1, (int)info.maxLevel) : int.MaxValue;
        if (user.level < 1 || user.level > last) user.level = Mended(nameof(user.level), user.level, Math.Clamp(user.level, 1, last));
        if (!float.IsFinite(user.exp) || user.exp < 0f) user.exp = Mended(nameof(user.exp), user.exp, 0f);
    }

    private static int AtLeast(string name, int value, int least) => value < least ? Mended(name, value, least) : value;

    private static T Mended<T>(string name, object value, T kept)
    {
        GameLog.Error(string.Format(CultureInfo.InvariantCulture,
            "The saved value {0} ({1}) is outside its valid range; it becomes {2}.", name, value, kept));
        return kept;
    }
}
