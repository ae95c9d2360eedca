/*
 * Plays a scripted session with a fixed seed until the ship panel has been opened and closed
 * again, then compares the level-up events with the ship's level and with the written save.
 * RunDriver steps the game frame by frame, and nothing in the test itself presses a button.
 */
using System.Text.Json;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.ShipPanel;

namespace LaneShooter.Game.Tests.Home.ShipPanel;

[LongSessions]
public sealed class AutoplayShipUpgradeTests : IDisposable
{
    private readonly RunDriver _game;

    public AutoplayShipUpgradeTests() => _game = new RunDriver(AutoplayStart.SetUp(seed: 3));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Between_runs_the_scripted_player_levels_its_ship_up_in_the_panel_and_the_save_keeps_the_level()
    {
        _game.Load();
        bool visited = false, open = false;
        // Waiting for the panel to close as well as open lets the player finish its purchases
        // before they are counted. The frame limit ends the loop if that does not happen.
        for (int i = 0; i < 20000 && !(visited && !open); i++)
        {
            _game.Run(1);
            var home = _game.Manager.HomeHUDController as HomeController;
            open = home?.panelUpgrade is { } upgrade && home.stacks.Contains(upgrade);
            visited |= open;
        }

        Assert.True(visited, "the panel was never opened");
        int levels = _game.CountEvent(ShipPanelController.LevelUpEvent);
        Assert.True(levels >= 1, "no level bought");
        var ship = DataManager.Instance!.shipData.currentShipDetail!;
        Assert.Equal(1 + levels, ship.bulletLevel);

        Assert.True(DataManager.Save());
        using var save = JsonDocument.Parse(_game.SavedText());
        var saved = save.RootElement.GetProperty("_shipData").GetProperty("listShipDetail")[DataManager.Instance.shipData.selectedShip];
        Assert.Equal(ship.bulletLevel, saved.GetProperty("bulletLevel").GetInt32());
    }
}
