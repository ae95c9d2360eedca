/*
 * Saves player data with chosen field values, forgets it in memory and loads it back, to check
 * what loading does with numbers outside their range. Set and Read reach one field each, so the
 * theory can push a bad number through Set, Save, ForgetPlayerData and Init, and then read the
 * mended one. The fact sends a legal number through the same path for the fields together. The
 * player data is static, so it must be forgotten between Save and Init; otherwise the values
 * checked might be those of the object just edited and not those of the save.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

/// <summary>A save holding values the game cannot play with is brought into range when it is installed, and saved so.</summary>
public sealed class SavedValueRangesTests : IDisposable
{
    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    public enum Field { Gold, Diamonds, League, StageIndex, Energy, Level, Experience, HighScore }

    /// <summary>
    /// League and Level are held at both ends: 999 becomes Legends and -4 Beginners, -2 becomes 1
    /// and 100000 becomes 100. The last argument is the name the log line uses, which is that of
    /// the saved member and not of the Field entry.
    /// </summary>
    [Theory]
    [InlineData(Field.Gold, -500, 0, "mineral")]
    [InlineData(Field.Diamonds, -1, 0, "diamond")]
    [InlineData(Field.League, 999, (int)League.LeagueType.Legends, "currentLeague")]
    [InlineData(Field.League, -4, (int)League.LeagueType.Beginners, "currentLeague")]
    [InlineData(Field.StageIndex, -3, 0, "currentLevel")]
    [InlineData(Field.Energy, -100, 0, "currentEnergy")]
    [InlineData(Field.Level, -2, 1, "level")]
    [InlineData(Field.Level, 100000, 100, "level")]
    [InlineData(Field.Experience, -50, 0, "exp")]
    [InlineData(Field.HighScore, -9, 0, "highScore")]
    public void An_out_of_range_value_is_mended_on_load_with_one_line_naming_it(Field field, int saved, int expected, string name)
    {
        // The upper bound of Level comes from the game information, so it is pinned here before
        // the load; the 100000 case expects exactly this number.
        Zarv_GameInfomation.Current.player!.maxLevel = 100;
        DataManager.Init();
        Set(DataManager.Instance!, field, saved);
        Assert.True(DataManager.Save());
        TestHost.ForgetPlayerData();

        DataManager.Init();

        Assert.Equal(expected, Read(DataManager.Instance!, field));
        // Single also fails on a second match, so one bad field must give one line and the sound
        // fields none.
        var line = Assert.Single(_f.Host.Log.Errors, e => e.StartsWith("The saved value ", StringComparison.Ordinal));
        Assert.StartsWith($"The saved value {name} ({saved})", line, StringComparison.Ordinal);
        // The second round trip shows that the mended value survives being saved and loaded in its
        // turn.
        DataManager.Save();
        TestHost.ForgetPlayerData();
        DataManager.Init();
        Assert.Equal(expected, Read(DataManager.Instance!, field));
    }

    [Fact]
    public void Values_in_range_load_as_saved_without_a_line()
    {
        DataManager.Init();
        var data = DataManager.Instance!;
        // 3 is expected to be legal for each field, League included, where it is cast to the enum.
        foreach (var field in Enum.GetValues<Field>()) Set(data, field, 3);
        DataManager.Save();
        TestHost.ForgetPlayerData();

        DataManager.Init();

        foreach (var field in Enum.GetValues<Field>()) Assert.Equal(3, Read(DataManager.Instance!, field));
        Assert.DoesNotContain(_f.Host.Log.Errors, e => e.StartsWith("The saved value ", StringComparison.Ordinal));
    }

    private static void Set(DataManager data, Field field, int value)
    {
        switch (field)
        {
            case Field.Gold: data.mineral = value; break;
            case Field.Diamonds: data.diamond = value; break;
            // An enum cast is not range-checked in C#, which is how 999 and -4 get into the save.
            case Field.League: data.currentLeague = (League.LeagueType)value; break;
            case Field.StageIndex: data.currentLevel = value; break;
            case Field.Energy: data.energyData.currentEnergy = value; break;
            case Field.Level: data.userData.level = value; break;
            case Field.Experience: data.userData.exp = value; break;
            case Field.HighScore: data.highScore = value; break;
        }
    }

    /// <summary>
    /// HighScore is read by the last arm, so a new Field entry without an arm of its own would
    /// return the high score.
    /// </summary>
    private static int Read(DataManager data, Field field) => field switch
    {
        Field.Gold => data.mineral,
        Field.Diamonds => data.diamond,
        Field.League => (int)data.currentLeague,
        Field.StageIndex => data.currentLevel,
        Field.Energy => data.energyData.currentEnergy,
        Field.Level => data.userData.level,
        Field.Experience => (int)data.userData.exp,
        _ => data.highScore,
    };
}
