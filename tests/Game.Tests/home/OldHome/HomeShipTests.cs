/*
 * Checks the player's ship that flies on the older home's home panel: when it is visible, where it
 * stands, how far it and its pets shoot, and what happens when the selected ship changes. The
 * tests open the home panel through the driver and reach the ship through the shell's player
 * manager. They look at real scene state, such as active objects, projected positions and pooled
 * bullets, after running the game for a set time. Data that shapes the line-up, such as pets, is
 * set before the panel opens.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Tests.Gameplay.Pets;
using LaneShooter.Game.Util.Constants;
using Pet = LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.OldHome;

public sealed class HomeShipTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    private PcPlayerManager LineUp => _home.Shell.playerManager!;

    /// <summary>
    /// Looked up afresh on each use, so after a ship change it gives the new ship; a test that
    /// needs the old one must keep its own reference.
    /// </summary>
    private PcPlayerControler Ship => LineUp.GetCurrentControlerOfShip() ?? throw new InvalidOperationException("No home ship.");

    /// <summary>
    /// Both levels must be active, as hiding can happen on the whole line-up or on the ship alone.
    /// </summary>
    private bool Shown => LineUp.SceneObject.ActiveInHierarchy && Ship.SceneObject.ActiveInHierarchy;

    private void Settle() => _home.Game.RunSeconds(_home.Nav.navigationTime + 0.1f);

    [Fact]
    public void The_ship_shows_only_on_the_home_panel_and_hides_as_soon_as_another_screen_is_on_its_way()
    {
        _home.AllOpen();
        _home.Load();
        Assert.False(LineUp.SceneObject.ActiveSelf);

        var panel = _home.OpenHomePanel();
        Assert.True(Shown);
        Assert.True(_home.Game.Host.Pools.SpawnedCount(Constant.poolNameBullets) > 0);

        panel.OnButtonShipsClicked();
        // Checked before a single frame runs: the ship must vanish when the push begins, not when
        // the slide ends.
        Assert.False(LineUp.SceneObject.ActiveSelf);
        Settle();
        Assert.False(LineUp.SceneObject.ActiveSelf);

        _home.Nav.PopPanelController(true, null);
        // On the way back the order is reversed: the ship stays hidden while the other screen
        // slides out and returns only once the panel has settled.
        Assert.False(LineUp.SceneObject.ActiveSelf);
        Settle();
        Assert.True(Shown);

        panel.OnButtonBackClicked();
        Settle();
        Assert.False(LineUp.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Works backwards from the result: it lowers the ship's position by ShipAboveButton, projects
    /// that point and expects the button's row within half a pixel. Screen rows grow downwards, so
    /// the ship itself must have a smaller Y than the button.
    /// </summary>
    [Fact]
    public void The_ship_flies_eight_and_a_half_units_above_where_the_first_power_up_button_meets_its_plane()
    {
        var panel = _home.OpenHomePanel();
        var camera = Camera.GetMain(_home.Game.Host)!;
        var button = ((RectTransform)panel.btnPowerUps[0].Transform).ScreenRect.Center;

        var at = Ship.Transform.Position;
        Assert.Equal((0f, 0f), (at.X, at.Z));
        // The camera only pitches, so a point's height on the plane alone decides its screen row.
        var below = camera.WorldToScreenPoint(at with { Y = at.Y - HomeScreenController.ShipAboveButton });
        Assert.InRange(below.Y, button.Y - 0.5f, button.Y + 0.5f);
        // Above the button on screen, clear of the header.
        Assert.InRange(camera.WorldToScreenPoint(at).Y, 200f, button.Y - 80f);
    }

    [Fact]
    public void Ship_and_pets_fire_at_range_7_and_their_bullets_die_there()
    {
        PetLineUp.Equip(_home.Data, left: true, Pet.pet003);
        PetLineUp.Equip(_home.Data, left: false, Pet.pet000);
        _home.OpenHomePanel();

        var guns = new List<IGunController>(Ship.guns);
        guns.AddRange(Ship.subGuns);
        for (int side = 0; side < 2; side++) guns.AddRange(LineUp.GetControlerOfPet(side)!.gunControllers!);
        // Guards the check below: without sub-guns or pet guns in the list, it would cover only
        // the ship's own guns.
        Assert.True(guns.Count > Ship.guns.Count);
        Assert.All(guns, g => Assert.Equal(HomeScreenController.HomeShotRange, g.CurrentRangeShot));
        Assert.Equal(IGunController.State.shot, Ship.mainGun!.state);

        // Each bullet's flight, from where it was first seen until it is gone.
        var bullets = new List<SceneObject>();
        var starts = new Dictionary<SceneObject, Vector3>();
        float farthest = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            _home.Game.Run(1);
            _home.Game.Host.Pools.GetSpawned(Constant.poolNameBullets, bullets);
            // Bullets are pooled, so the same object can fly again. Dropping the start of a bullet
            // that is gone keeps its next flight from being measured from the old place.
            foreach (var gone in starts.Keys.Where(b => !bullets.Contains(b)).ToList()) starts.Remove(gone);
            // TryAdd succeeds on first sight and gives a distance of 0; afterwards the stored
            // start is used. A bullet first seen at height 2 and now at 8 counts as 6.
            foreach (var b in bullets)
                farthest = MathF.Max(farthest, Vector3.Distance(b.Transform.Position, starts.TryAdd(b, b.Transform.Position) ? b.Transform.Position : starts[b]));
        }
        // The lower bound allows for a bullet first seen after it has already moved; the upper one
        // leaves only rounding. A range of 7 accepts 6 to 7.01.
        Assert.InRange(farthest, HomeScreenController.HomeShotRange - 1f, HomeScreenController.HomeShotRange + 0.01f);

        _home.Nav.PopPanelController(false, null);
        _home.Game.RunSeconds(1f);
        // Leaving the panel must also clear bullets in flight, not only stop the guns.
        Assert.Equal(0, _home.Game.Host.Pools.SpawnedCount(Constant.poolNameBullets));
    }

    [Fact]
    public void Setting_the_player_up_after_a_ship_change_flies_the_new_ship_alone()
    {
        _home.OpenHomePanel();
        var first = Ship;
        var data = _home.Data.shipData;
        // The selection is an index into listShipDetail, and changing it alone does not rebuild
        // the ship; SetUpPlayer does.
        data.selectedShip = 1;

        _home.Shell.SetUpPlayer();
        // The old ship is checked after one frame, which leaves room for its removal to take
        // effect.
        _home.Game.Run(1);

        Assert.False(first.IsAlive);
        Assert.Equal(data.listShipDetail![1].id, Ship.shipDetail!.id);
        Assert.Single(_home.Game.Host.Scenes.FindComponents<PcPlayerControler>());
        Assert.Equal(HomeScreenController.HomeShotRange, Ship.mainGun!.CurrentRangeShot);
        Assert.Equal(IGunController.State.shot, Ship.mainGun.state);
    }

    [Fact]
    public void A_drag_does_not_move_the_home_ship()
    {
        _home.OpenHomePanel();

        _home.Game.Drag(200f);

        Assert.Equal(0f, Ship.Transform.Position.X);
    }
}
