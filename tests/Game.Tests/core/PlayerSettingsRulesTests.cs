/*
 * Tests how a saved steering sensitivity is checked when player data comes back. SaveWith writes a
 * value through the real save and forgets the loaded data, so the next DataManager.Init has to
 * read the file. Values of zero or below are replaced by the default with a log line, and any
 * finite value above zero is kept.
 */
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

public sealed class PlayerSettingsRulesTests : IDisposable
{
    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The first three rows reach the file as 0, so they test the same loaded value as the 0 row.
    /// The last row is the negative number closest to zero.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    [InlineData(-float.Epsilon)]
    public void A_sensitivity_that_cannot_steer_the_ship_goes_back_to_its_default_on_load_with_a_log_line(float saved)
    {
        SaveWith(saved, mineral: 40, diamond: int.MaxValue);

        DataManager.Init();

        var data = DataManager.Instance!;
        Assert.Equal(PlayerSettingsRules.DefaultSensitivity, data.sensitive);
        Assert.Contains(_f.Host.Log.Errors, e => e.StartsWith("The setting sensitive (", StringComparison.Ordinal));
        // Mending one setting must not cost the player the rest of the save.
        Assert.Equal(40, data.mineral);
        Assert.Equal(int.MaxValue, data.diamond);
    }

    /// <summary>
    /// The bound is strictly zero: even the smallest positive float is kept, however slow it
    /// steers.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(float.Epsilon)]
    [InlineData(9.5f)]
    public void A_sensitivity_above_zero_is_kept_as_saved(float saved)
    {
        SaveWith(saved, mineral: 10, diamond: 2);

        DataManager.Init();

        Assert.Equal(saved, DataManager.Instance!.sensitive);
        Assert.DoesNotContain(_f.Host.Log.Errors, e => e.Contains("sensitive", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restored_backup_with_a_zero_sensitivity_is_mended_when_it_is_installed()
    {
        DataManager.Init();
        DataManager.Instance!.sensitive = 0f;
        var backup = DataManager.GenerateDataJsonString();
        TestHost.ForgetPlayerData();

        // Covers the restore path, which parses text and installs the result without going through
        // Init.
        DataManager.Instance = DataManager.Load(backup);

        Assert.Equal(PlayerSettingsRules.DefaultSensitivity, DataManager.Instance!.sensitive);
    }

    private void SaveWith(float sensitivity, int mineral, int diamond)
    {
        DataManager.Init();
        var data = DataManager.Instance!;
        data.mineral = mineral;
        data.diamond = diamond;
        // Through the real save: a value that is not finite reaches the file as 0.
        data.sensitive = sensitivity;
        Assert.True(DataManager.Save());
        TestHost.ForgetPlayerData();
    }
}
