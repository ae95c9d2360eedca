using System.Numerics;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>How a dropped item leaves its dropper: a lone drop pops up and slides toward the ship, a handful spreads, a pet throws forward.</summary>
public static class ItemLaunch
{
    public enum Case { Single, Several, FromPet, Placed }

    /// <param name="scrollingSpeed">The world's speed, which a handful of drops keeps up with.</param>
    public static Vector3 Velocity(Case launch, float scrollingSpeed) => launch switch
    {
        Case.Single => new Vector3(0f, GameRandomSource.Range(10f, 12f), GameRandomSource.Range(-10f, -8f)),
        Case.Several => new Vector3(GameRandomSource.Range(-5f, 5f), GameRandomSource.Range(3f, 6f),
            GameRandomSource.Range(scrollingSpeed - 5f, scrollingSpeed + 5f)),
        Case.FromPet => new Vector3(GameRandomSource.Range(-2f, 2f), GameRandomSource.Range(3f, 8f), GameRandomSource.Range(20f, 25f)),
        _ => Vector3.Zero,
    };
}
