/*
 * Checks what the older home's shell does outside its panels: the gold record and header, sending
 * a waiting best score, the back key, the sign-in reminder and the money prompts. Each test loads
 * the home through the driver, prepares the player data or preferences, calls one shell method and
 * then looks at the data, the alert or the navigation stack. Score sending is replaced by a stub
 * that answers at once, so no test waits for a network. Where panels slide, the tests run the
 * clock by navigationTime to tell a slide under way from a finished one.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Home.OldHome;

public sealed class HomeScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the offline test swaps in a driver with another host set-up; Dispose
    /// then releases whichever driver is current.
    /// </summary>
    private OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(1200, 1200)]
    [InlineData(800, 1000)]
    public void The_gold_record_only_rises_and_the_header_shows_the_purse(int gold, long record)
    {
        var shell = _home.Load();
        // The record starts at 1000, between the two cases: 1200 gold lifts it to 1200, while 800
        // leaves it at 1000.
        _home.Data.gameStatisticData.maxMineralCollected = 1000;
        (_home.Data.mineral, _home.Data.diamond) = (gold, 35);

        shell.UpdatePlayerInfo();

        Assert.Equal(record, _home.Data.gameStatisticData.maxMineralCollected);
        Assert.Equal((gold.ToString(), "35"), (shell.panelHeader!.txtGold!.Value, shell.panelHeader.txtCrystal!.Value));
        Assert.Equal("Level 1", shell.panelHeader.textUserLevel!.Value);
    }

    /// <summary>
    /// Calls back inside Submit with the fixed answer, so the shell has handled the result by the
    /// time Submit returns. Calls counts the attempts.
    /// </summary>
    private sealed class AnsweringSubmission(bool ok, WSBaseDataResponse? answer) : IScoreSubmission
    {
        public int Calls;

        public void Submit(WSLeaderboardItem team, long score, Action<bool, WSBaseDataResponse?> onFinished)
        {
            Calls++;
            onFinished(ok, answer);
        }
    }

    /// <summary>
    /// Acceptance alone decides: an accepted answer clears the team even when it announces a new
    /// version, and a refused one keeps it for another try.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 1, false)]
    [InlineData(false, false, 1, true)]
    public void A_waiting_best_team_is_cleared_only_by_an_accepted_answer(bool ok, bool newVersion, int calls, bool kept)
    {
        var shell = _home.Load();
        var submission = new AnsweringSubmission(ok, new WSBaseDataResponse { hasNewVersion = newVersion });
        shell.scoreSubmission = submission;
        _home.Data.cachedBestTeam = new WSLeaderboardItem { score = 900, me = true };

        shell.TrySubmitScore();

        Assert.Equal(calls, submission.Calls);
        Assert.Equal(kept, _home.Data.cachedBestTeam is not null);
    }

    /// <summary>
    /// One case per reason to hold back: a score of 0 while online, and a score of 900 while
    /// offline.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(900, false)]
    public void A_team_without_score_or_a_device_offline_never_submits(int score, bool online)
    {
        // The old driver goes before the new one is built, because the driver's constructor points
        // the shared player data clocks at its own game.
        _home.Dispose();
        _home = new OldHomeDriver(online ? null : new HostSetUp { ServicesJson = "{\"network\": {\"reachable\": false}}" });
        var shell = _home.Load();
        var submission = new AnsweringSubmission(true, new WSBaseDataResponse());
        shell.scoreSubmission = submission;
        _home.Data.cachedBestTeam = new WSLeaderboardItem { score = score, me = true };

        shell.TrySubmitScore();

        Assert.Equal(0, submission.Calls);
        // Not submitting must not drop the team either; it stays cached.
        Assert.NotNull(_home.Data.cachedBestTeam);
    }

    [Fact]
    public void The_back_key_asks_to_quit_on_the_root_pops_a_second_screen_and_waits_out_a_slide()
    {
        var shell = _home.Load();
        shell.OnKeyBackClicked();
        Assert.True(AlertPanel.isShowing());
        Assert.Equal((HomeScreenController.QuitTitle, HomeScreenController.QuitMessage), (AlertPanel.instance!.Title, AlertPanel.instance.Message));
        Assert.Equal(["Quit", "Cancel"], AlertPanel.instance.ButtonTitles);
        AlertPanel.instance.onButtonCancelClick();
        // Gives the cancelled alert time to close, so the later checks that no alert is showing
        // are not met by this one.
        _home.Game.Run(30);

        _home.League.OnClickButtonSettings();
        // Two frames are far less than navigationTime, so the settings screen is still sliding in
        // when the key arrives.
        _home.Game.Run(2);
        // Mid-slide the key does nothing.
        shell.OnKeyBackClicked();
        _home.Game.Run(2);
        // Two panels left means the key popped nothing, and no alert means it was not taken for a
        // press on the root.
        Assert.Equal(2, _home.Nav.panelControllers.Count);
        Assert.False(AlertPanel.isShowing());

        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.1f);
        shell.OnKeyBackClicked();
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.1f);
        Assert.Single(_home.Nav.panelControllers);
        Assert.False(AlertPanel.isShowing());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Only_a_guest_is_reminded_to_sign_in(int loginType, bool reminded)
    {
        var shell = _home.Load();
        _home.Game.Host.Preferences.SetInt(Constant.kLoginType, loginType);

        shell.ShowLoginReminder();

        // The title is compared as well, so a different alert on screen does not pass for the
        // reminder.
        Assert.Equal(reminded, AlertPanel.isShowing() && AlertPanel.instance!.Title == HomeScreenController.ReminderTitle);
    }

    [Theory]
    [InlineData(true, HomeScreenController.GoldTitle, ShopPages.Page.Gold)]
    [InlineData(false, HomeScreenController.DiamondTitle, ShopPages.Page.Diamonds)]
    public void Ok_on_a_money_prompt_opens_the_shop_on_its_page(bool gold, string title, ShopPages.Page page)
    {
        var shell = _home.Load();
        if (gold) shell.PromtForMoreMoney();
        else shell.PromtForMoreDiamond();
        Assert.Equal(title, AlertPanel.instance!.Title);

        AlertPanel.instance.onButtonOkClick();
        // OK pushes the shop, and the page is read only after the slide has ended.
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);

        var pages = _home.Nav.topPanel!.SceneObject.GetComponentInChildren<ShopPages>();
        Assert.NotNull(pages);
        Assert.Equal(page, pages.shown);
    }
}
