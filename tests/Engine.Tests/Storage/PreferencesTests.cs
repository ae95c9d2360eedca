/*
 * Tests preferences across restarts: a second Boot on the same TempDataHost reads what an earlier
 * host left in the folder. Values reach the file through Save or Quit, so a test that checks
 * persistence calls one of them before it boots again. The remaining cases cover type mismatches,
 * numbers JSON cannot express and files that do not parse.
 */
using LaneShooter.Engine.Tests.Platform;

namespace LaneShooter.Engine.Tests.Storage;

public class PreferencesTests
{
    [Fact]
    public void Saved_preferences_are_there_for_the_next_start()
    {
        using var data = new TempDataHost();
        var prefs = data.Boot().Preferences;
        prefs.SetInt("LoginType", 2);
        prefs.SetFloat("volume", 0.25f);
        // The quotes have to be escaped in the file and restored on reading.
        prefs.SetString("name", "Ann \"the\" pilot");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = data.Boot().Preferences;
        Assert.Equal(2, again.GetInt("LoginType"));
        Assert.Equal(0.25f, again.GetFloat("volume"));
        Assert.Equal("Ann \"the\" pilot", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        // An explicit default tells a missing key from a stored 0.
        Assert.Equal(7, again.GetInt("gone", 7));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_the_default()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Preferences.SetString("EnableSound", "1");
        // The text "1" is not parsed into a number; a read of the wrong type acts as if the key
        // were absent.
        Assert.Equal(5, host.Preferences.GetInt("EnableSound", 5));
        host.Preferences.SetInt("EnableSound", 0);
        // Setting the int replaced the string under that key. The next line uses default 5 to show
        // that the 0 is a stored value.
        Assert.Equal("x", host.Preferences.GetString("EnableSound", "x"));
        Assert.Equal(0, host.Preferences.GetInt("EnableSound", 5));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_real_the_file_cannot_hold_is_stored_as_zero(float value)
    {
        using var data = new TempDataHost();
        var prefs = data.Boot().Preferences;
        prefs.SetFloat("speed", value);
        prefs.Save();
        // With a default of 3, a result of 0 proves that the key was written and not dropped.
        Assert.Equal(0f, data.Boot().Preferences.GetFloat("speed", 3f));
    }

    /// <summary>
    /// Cut off halfway, the wrong root type, the wrong value type, and a number where a group of
    /// keys belongs. The last three are valid JSON, so parsing alone does not catch them.
    /// </summary>
    [Theory]
    [InlineData("{\"int\": {\"LoginType\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": {\"LoginType\": \"one\"}}")]
    [InlineData("{\"int\": 3}")]
    public void A_damaged_file_is_set_aside_reported_and_replaced_on_save(string damaged)
    {
        using var data = new TempDataHost();
        File.WriteAllText(data.File("preferences.json"), damaged);
        var host = data.Boot();
        Assert.Equal(0, host.Preferences.GetInt("LoginType"));
        Assert.Contains(host.Log.Errors, e => e.Contains("preferences.json") && e.Contains("damaged"));
        var setAside = Directory.GetFiles(data.Path, "preferences.json.damaged-*");
        // Exactly one copy is set aside, with its text unchanged, so the player's data can still
        // be recovered by hand.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(setAside)));

        host.Preferences.SetInt("LoginType", 1);
        host.Preferences.Save();
        Assert.Equal(1, data.Boot().Preferences.GetInt("LoginType"));
    }

    [Fact]
    public void Quitting_saves_changed_preferences_and_delete_all_empties_them()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Preferences.SetInt("qf_first_open", 1);
        // There is no Save call here: Quit must write the pending change itself.
        host.Quit();
        var again = data.Boot();
        Assert.Equal(1, again.Preferences.GetInt("qf_first_open"));
        again.Preferences.DeleteAll();
        again.Preferences.Save();
        Assert.False(data.Boot().Preferences.HasKey("qf_first_open"));
    }
}
