/*
 * Grows a ship's chain to three sizes with a pet on either side, then projects the position of
 * each survivor and pet through the run's camera. The pets are equipped before Load, and the ship
 * is made immortal so that the run outlasts the wait.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

namespace LaneShooter.Game.Tests.Gameplay.World;

/// <summary>The camera pulls back as the chain grows, so the whole chain and both pets stay in the picture.</summary>
public sealed class ChainInViewTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    public void The_chain_and_both_pets_stay_in_the_picture_as_it_grows(int survivors)
    {
        using var game = new RunDriver();
        ShieldPet.Equip(game.Host, game.Data, left: true, right: true);
        game.Load();
        var ship = game.FlyAlone();
        ship.isImmortal = true;
        var chain = ship.droneGroup!;
        chain.limitDroneAmount = SurvivorLook.All.Length;
        // The remainder wraps round the list of looks, so a count above its length reuses looks
        // instead of overrunning it.
        for (int i = 0; i < survivors; i++) chain.CreateDrone(SurvivorLook.All[i % SurvivorLook.All.Length].Id);
        game.RunSeconds(4f);

        var camera = game.Camera.SceneObject.GetComponent<Camera>()!;
        var pets = game.Host.Scenes.FindComponents<PetController>();
        // Both counts are checked first, since the loop below would pass on empty lists.
        Assert.Equal(2, pets.Count);
        Assert.Equal(survivors, chain.Count);
        foreach (var (what, at) in chain.listSurvivor.Select(s => ("survivor", s.Transform.Position))
                     .Concat(pets.Select(p => ("pet", p.Transform.Position))))
        {
            // Viewport coordinates run from 0 to 1 across the picture, so the limits keep a 2%
            // margin at each edge.
            var v = camera.WorldToViewportPoint(at);
            Assert.True(v.X is > 0.02f and < 0.98f && v.Y is > 0.02f and < 0.98f, $"a {what} at {at} is at {v} in the picture");
        }
    }
}
