using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// What the ship tells the run and asks of it, for the run's side to hook into: the ship's death, its sideways
/// drag, its first drag, and the pool of gun passive skills the gun items draw from.
/// </summary>
public static class PcPlayerRunLinks
{
    static PcPlayerRunLinks() => EngineHost.RegisterStaticReset(Clear);

    /// <summary>The ship died while a gameplay manager exists; true when a meteor killed it.</summary>
    public static event Action<PcPlayerControler, bool>? pcDied;

    /// <summary>A drag moved the ship (or the line-up) sideways by this many world units; the background follows it.</summary>
    public static event Action<float>? horizontalDrag;

    /// <summary>The first accepted drag of a ship, which hides the touch-to-start hint.</summary>
    public static event Action<PcPlayerControler>? firstDrag;

    /// <summary>The skills a gun item of rarity above normal draws from; the run's designer data.</summary>
    public static List<GunPassiveSkillInfo>? poolGunPassiveSkillInfos { get; set; }

    internal static void RaisePcDied(PcPlayerControler ship, bool byMeteor) => pcDied?.Invoke(ship, byMeteor);

    internal static void RaiseHorizontalDrag(float speed)
    {
        BackgroundManager.ins?.SetSpeedAtHorizontalAgain(speed);
        horizontalDrag?.Invoke(speed);
    }

    internal static void RaiseFirstDrag(PcPlayerControler ship) => firstDrag?.Invoke(ship);

    private static void Clear()
    {
        pcDied = null;
        horizontalDrag = null;
        firstDrag = null;
        poolGunPassiveSkillInfos = null;
    }
}
