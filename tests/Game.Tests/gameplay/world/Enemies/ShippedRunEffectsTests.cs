/*
 * Lets the scripted player fly one seeded run and samples the listed enemies after each frame
 * until a burn and a damaged armoured enemy have both been seen.
 */
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Tests.Gameplay.World.Enemies;

/// <summary>A run with the shipped ships and waves, played by the scripted player: the rules the content asks for happen.</summary>
public sealed class ShippedRunEffectsTests
{

    [Fact]
    public void The_burning_ship_sets_monsters_alight_and_armoured_monsters_come_and_take_hits()
    {
        using var game = new RunDriver(new HostSetUp { Seed = 4, Launch = new LaunchOptions { Autoplay = true } });
        // The ship is equipped before Load, so that the run is built with it.
        FlownShip.Equip(Zarv_IShipInfo.Type.Ship06);
        game.Load();
        bool burning = false, armouredHit = false;
        // The run may take up to 5400 frames but stops as soon as both sights are recorded.
        for (int frame = 0; frame < 60 * 90 && !(burning && armouredHit); frame++)
        {
            game.Run(1);
            foreach (var target in game.Manager.enemyContainer!.listEnemies)
            {
                if (target is not EnemyControler enemy || !enemy.SceneObject.ActiveInHierarchy) continue;
                // Burns come and go, so a sighting in any frame is kept for good.
                burning |= enemy.burnRoutine is not null;
                armouredHit |= enemy.hasArmor && enemy.currentHp < enemy.baseHp;
            }
        }

        Assert.True(burning, "no monster burned");
        Assert.True(armouredHit, "no armoured monster was hit");
    }
}
