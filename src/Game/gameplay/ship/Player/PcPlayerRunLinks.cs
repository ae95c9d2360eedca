using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// What the ship tells the run and asks of it, for the run's side to hook into: the ship's death, its sideways
/// drag, its first drag, and the pool of gun passive skills the gun items draw from. Each host keeps its own.
/// </summary>
public static class PcPlayerRunLinks
{
    private static readonly HostLocal<Action<PcPlayerControler, bool>?> Died = new();
    private static readonly HostLocal<Action<float>?> Dragged = new();
    private static readonly HostLocal<Action<PcPlayerControler>?> FirstDragged = new();
    private static readonly HostLocal<List<GunPassiveSkillInfo>?> GunSkills = new();

    /// <summary>The ship died while a gameplay manager exists; true when a meteor killed it.</summary>
    public static event Action<PcPlayerControler, bool>? pcDied
    {
        add => Died.Value += value;
        remove => Died.Value -= value;
    }

    /// <summary>A drag moved the ship (or the line-up) sideways by this many world units; the background follows it.</summary>
    public static event Action<float>? horizontalDrag
    {
        add => Dragged.Value += value;
        remove => Dragged.Value -= value;
    }

    /// <summary>The first accepted drag of a ship, which hides the touch-to-start hint.</summary>
    public static event Action<PcPlayerControler>? firstDrag
    {
        add => FirstDragged.Value += value;
        remove => FirstDragged.Value -= value;
    }

    /// <summary>The skills a gun item of rarity above normal draws from; the run's designer data.</summary>
    public static List<GunPassiveSkillInfo>? poolGunPassiveSkillInfos
    {
        get => GunSkills.Value;
        set => GunSkills.Value = value;
    }

    internal static void RaisePcDied(PcPlayerControler ship, bool byMeteor) => Died.On(ship.Host).Value?.Invoke(ship, byMeteor);

    internal static void RaiseHorizontalDrag(EngineHost host, float speed)
    {
        BackgroundManager.ins?.SetSpeedAtHorizontalAgain(speed);
        Dragged.On(host).Value?.Invoke(speed);
    }

    internal static void RaiseFirstDrag(PcPlayerControler ship) => FirstDragged.On(ship.Host).Value?.Invoke(ship);
}
