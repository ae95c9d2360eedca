/*
 * Checks the settings panel by booting the game into SettingsCheckScene, calling the panel's
 * handlers and reading back its widgets, the player data, the preferences, the alert and the
 * request log. xUnit builds a new instance for every case, so the constructor boots a game per
 * case and Dispose ends it. After an action the tests run frames or advance the driver's clock,
 * because popups, countdowns and scene changes take effect over time.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.ChangeName;
using LaneShooter.Game.Home.GiftCode;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Tests.Core.App;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Home;

public sealed class SettingsTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public SettingsTests()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, SettingsCheckScene.Name);
        _f.RunSeconds(1f);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Searched afresh on each access, so it follows the loaded scene. A test that hides the panel
    /// must keep its own reference, found with includeInactive.
    /// </summary>
    private SettingsController Panel => _f.Host.Scenes.FindComponent<SettingsController>()!;

    private DataManager Data => DataManager.Instance!;

    [Theory]
    [InlineData(1.26f, 1.5f, "1.5")]
    [InlineData(1.25f, 1.0f, "1.0")]
    [InlineData(1.75f, 2.0f, "2.0")]
    public void The_slider_stores_the_sensitivity_in_steps_of_a_half(float moved, float stored, string shown)
    {
        // The cases pin rounding to the nearest half with ties going to the even count of halves:
        // 1.25 is 2.5 halves and becomes 2 (1.0), while 1.75 is 3.5 halves and becomes 4 (2.0).
        // The slider itself snaps to the stored value too.
        Panel.sliderSensitivity!.Value = moved;

        Assert.Equal(stored, Data.sensitive);
        Assert.Equal((stored, shown), (Panel.sliderSensitivity.Value, Panel.textSensitivity!.Value));
    }

    [Fact]
    public void A_backup_less_than_a_day_old_counts_down_and_the_line_opens_at_zero()
    {
        // A save made 24 hours less 30 seconds ago leaves 30 seconds until the next one is
        // allowed, hence "0:30" after one frame.
        Data.lastSaveTime = _f.Clock.Now - TimeSpan.FromDays(1) + TimeSpan.FromSeconds(30);
        Panel.Refresh();
        _f.Run(1);

        Assert.False(Panel.btnSave!.Interactable);
        Assert.True(Panel.notSaveContainer!.ActiveSelf);
        Assert.Equal("0:30", Panel.txtSaveCountdown!.Value);

        // Moving the clock 31 seconds passes the end of the wait. The frames run afterwards give
        // the countdown time to notice and swap the containers.
        _f.Clock.Advance(31);
        _f.RunSeconds(1.2f);

        Assert.True(Panel.btnSave.Interactable);
        Assert.True(Panel.canSaveContainer!.ActiveSelf);
    }

    [Fact]
    public void A_refresh_while_the_panel_is_hidden_starts_no_count_down_and_showing_it_starts_one()
    {
        // Taken before the panel is hidden, so a routine wrongly started on the inactive object
        // would leave its "Routine not started" line in this log.
        var log = _f.LogFromNow();
        Data.lastSaveTime = _f.Clock.Now - TimeSpan.FromDays(1) + TimeSpan.FromSeconds(30);
        Panel.SceneObject.SetActive(false);
        // The reference is fetched once while hidden and reused below, so the same panel is
        // observed before and after it is shown.
        var panel = _f.Host.Scenes.FindComponents<SettingsController>(includeInactive: true).Single();

        panel.Refresh();
        _f.Run(2);
        Assert.Null(panel.routineCountdown);
        Assert.DoesNotContain(log, l => l.Contains("Routine not started"));

        // Activation alone has to start the countdown; no second Refresh is made.
        panel.SceneObject.SetActive(true);
        _f.Run(1);
        Assert.NotNull(panel.routineCountdown);
        Assert.Equal("0:30", panel.txtSaveCountdown!.Value);
        _f.Clock.Advance(31);
        _f.RunSeconds(1.2f);
        Assert.True(panel.btnSave!.Interactable);
    }

    /// <summary>
    /// Seconds are padded to two digits and minutes are not, so 2 h 5 min 9 s reads "2:5:09". The
    /// hour part is dropped when it is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, "0:30")]
    [InlineData(2, 5, 9, "2:5:09")]
    [InlineData(0, 59, 5, "59:05")]
    public void The_countdown_reads_minutes_under_an_hour_and_hours_above(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, SettingsController.CountdownText(new TimeSpan(hours, minutes, seconds)));

    /// <summary>
    /// For a guest both the Facebook and the games icon show and the login button can be pressed.
    /// With a stored login just the icon of that service stays and the button is disabled.
    /// </summary>
    [Theory]
    [InlineData(LoginType.Guest, "Login", true, true, false)]
    [InlineData(LoginType.Facebook, "Logged in", true, false, false)]
    [InlineData(LoginType.GooglePlay, "Logged in", false, true, false)]
    [InlineData(LoginType.GameCenter, "Logged in", false, false, true)]
    public void The_account_line_follows_the_stored_login(LoginType login, string text, bool fb, bool games, bool gameCenter)
    {
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)login);
        // Switched on first, so the last assertion proves that Refresh hides the button rather
        // than finding it hidden already.
        Panel.btnReset!.SceneObject.SetActive(true);
        Panel.Refresh();

        Assert.Equal(text, Panel.txtLogin!.Value);
        Assert.Equal(login == LoginType.Guest, Panel.buttonLogin!.Interactable);
        Assert.Equal((fb, games, gameCenter), (Panel.iconFB!.ActiveSelf, Panel.iconGooglePlay!.ActiveSelf, Panel.iconGameCenter!.ActiveSelf));
        Assert.False(Panel.btnReset.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Logging_out_of_the_social_network_resets_the_local_data_and_starts_over_in_the_run_scene()
    {
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)LoginType.Facebook);
        Data.userData.myName = "Signed In";
        // The handler is called directly, because the login button is not interactable while a
        // login other than Guest is stored.
        Panel.OnLoginClick();
        _f.RunSeconds(4f);

        Assert.Equal("GamePlay", _f.Host.Scenes.ActiveSceneName);
        Assert.Equal(0, _f.Host.Preferences.GetInt(Constant.kLoginType, 0));
        // The instance is read again after the restart, so the name comes from the data now in use
        // and not from a reference held since before the reset.
        Assert.NotEqual("Signed In", DataManager.Instance!.userData.myName);
    }

    [Fact]
    public void A_guest_asking_for_a_backup_is_asked_to_log_in_first()
    {
        _f.Host.Preferences.SetInt(Constant.kLoginType, 0);
        Panel.OnClickButtonBackupData();

        Assert.Equal(("Please login!", "Please login to Backup Data on the cloud"), (_f.Alert.Title, _f.Alert.Message));
        Assert.Equal(["Login", "Cancel"], _f.Alert.ButtonTitles);
    }

    [Fact]
    public void More_games_opens_the_store_page_of_the_settings()
    {
        Panel.ViewMoreGames();

        // The opening of a page is checked through the recorded service requests, matching the
        // call and the host name but not the whole address.
        Assert.Contains(_f.Host.Services.Requests.Lines, l => l.Contains("OpenUrl", StringComparison.Ordinal) && l.Contains("games.example.com", StringComparison.Ordinal));
    }

    /// <summary>
    /// Opens the popup through the panel and runs half a second so that it is ready for input when
    /// returned.
    /// </summary>
    private ChangeNameController OpenChangeName()
    {
        Panel.OnClickChangeName();
        _f.RunSeconds(0.5f);
        return Panel.changeNameController!;
    }

    [Fact]
    public void Each_name_change_costs_the_next_price_and_the_last_price_beyond_the_list()
    {
        // The number of changes already made picks the price: counts 0, 1, 2 and 3 pay 0, 50, 100
        // and again 100. That is 250 in all, so the 1000 diamonds never run short here.
        Zarv_GameInfomation.Current.changeNamePrices = [0, 50, 100];
        Data.diamond = 1000;
        var popup = OpenChangeName();
        var paid = new List<int>();
        foreach (var name in new[] { "Ann", "Bea", "Cy", "Di" })
        {
            // Read anew on each turn, so paid holds the cost of one change and not a running
            // total.
            int before = Data.diamond;
            popup.DoShow();
            _f.RunSeconds(0.5f);
            popup.DoSubmit(name);
            _f.RunSeconds(0.5f);
            paid.Add(before - Data.diamond);
        }

        Assert.Equal([0, 50, 100, 100], paid);
        Assert.Equal(("Di", 4), (Data.userData.myName, Data.userData.changeNameCount));
    }

    [Fact]
    public void Without_the_diamonds_the_name_stays_and_the_player_is_told()
    {
        // A single price of 50 applies even to the first change, and 40 diamonds fall 10 short of
        // it.
        Zarv_GameInfomation.Current.changeNamePrices = [50];
        Data.diamond = 40;
        Data.userData.myName = "Old";
        OpenChangeName().DoSubmit("New");

        Assert.Equal(("Old", 40), (Data.userData.myName, Data.diamond));
        Assert.Equal(("Error", "You don't have enough diamond"), (_f.Alert.Title, _f.Alert.Message));
    }

    [Fact]
    public void A_long_name_is_cut_to_25_characters_and_OK_needs_some_text()
    {
        var popup = OpenChangeName();
        popup.inputName!.Value = new string('x', 30);
        Assert.Equal(25, popup.inputName.Value.Length);
        Assert.True(popup.buttonOk!.Interactable);

        popup.inputName.Value = "";
        Assert.False(popup.buttonOk.Interactable);
    }

    /// <summary>
    /// Letters, digits and the underscore are kept and the rest dropped: "x y_z!9" loses its space
    /// and exclamation mark and becomes "XY_Z9". Ten letters are cut to the first eight.
    /// </summary>
    [Theory]
    [InlineData("ab-c1", "ABC1")]
    [InlineData("x y_z!9", "XY_Z9")]
    [InlineData("abcdefghij", "ABCDEFGH")]
    public void A_gift_code_box_keeps_word_characters_upper_cased_at_most_eight(string typed, string kept)
    {
        Panel.OnClickButtonGiftCode();
        _f.RunSeconds(0.6f);
        var box = Panel.giftCodeController!.giftCodeInput!.listInputItem[0];

        box.inputCode!.Value = typed;

        Assert.Equal(kept, box.inputCode.Value);
    }

    /// <summary>
    /// The boxes are joined in list order. 4 + 4 characters give a code, while 4 + 3 give the empty
    /// string instead of a partial code.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "EFGH", "ABCDEFGH")]
    [InlineData("ABCD", "EFG", "")]
    public void Only_eight_characters_in_all_make_a_code(string first, string second, string code)
    {
        Panel.OnClickButtonGiftCode();
        _f.RunSeconds(0.6f);
        var input = Panel.giftCodeController!.giftCodeInput!;
        input.listInputItem[0].inputCode!.Value = first;
        input.listInputItem[1].inputCode!.Value = second;

        Assert.Equal(code, input.GetCode());
        input.OnResetInput();
        Assert.Equal("", input.GetCode());
    }

    [Fact]
    public void The_credits_open_at_the_lower_end_and_back_closes_them()
    {
        Panel.ViewCredit();
        var credits = Panel.creditPanelController!;
        Assert.True(credits.SceneObject.ActiveSelf);
        Assert.Equal(0f, credits.scrollRect!.VerticalNormalizedPosition, 3);

        credits.OnClickButtonBack();
        Assert.False(credits.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Back is handled by the topmost layer first: one press closes the credits and leaves the
    /// scene alone, and the next press reaches the settings and loads the menu.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_credits_alone_and_then_leaves_the_settings_for_the_menu()
    {
        Panel.ViewCredit();
        var credits = Panel.creditPanelController!;

        _f.PressBack();
        _f.RunSeconds(0.5f);
        Assert.False(credits.SceneObject.ActiveSelf);
        Assert.Equal(SettingsCheckScene.Name, _f.Host.Scenes.ActiveSceneName);

        _f.PressBack();
        _f.RunSeconds(0.5f);
        Assert.Equal(DeveloperScenes.TestMenu, _f.Host.Scenes.ActiveSceneName);
    }
}
