using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>What one ship fires: the main gun it starts on, the settings of that gun and the pattern of its wing gun.</summary>
internal sealed record ShipLoadout(
    GunId MainGun,
    ShipLoadout.WingKind Wing,
    ShipBulletTemplates.Kind PistonBullet = ShipBulletTemplates.Kind.Round,
    float PistonAngle = 2f,
    BurnInfo MainBurn = default,
    BlackHoleInfo MainBlackHole = default)
{
    public enum WingKind { Twin, Homing, Scatter, Boomerang, Beam, Spiral, Wave, Shower, Swarm }

    /// <summary>The loadout of a ship kind, in ship order; kinds past the table reuse it.</summary>
    public static ShipLoadout For(int shipIndex) => Table[Math.Max(0, shipIndex) % Table.Length];

    private static readonly ShipLoadout[] Table =
    [
        // Rover, the all-rounder: a steady piston and a twin cannon.
        new(GunId.Pistol, WingKind.Twin),
        // Hornet, quick: a loose piston and homing darts.
        new(GunId.Pistol, WingKind.Homing, ShipBulletTemplates.Kind.Dart, PistonAngle: 6f),
        // Bulwark, heavy: a wide spread and a scattergun that knocks monsters back.
        new(GunId.Spread, WingKind.Scatter),
        // Magpie: a tight triple and a boomerang that pulls what it cuts.
        new(GunId.Triple, WingKind.Boomerang),
        // Storm, the laser master: piercing beams and a laser that locks on.
        new(GunId.Laser, WingKind.Beam),
        // Juggernaut: a spread whose pellets drag monsters in, and a spiral guard.
        new(GunId.Spread, WingKind.Spiral, MainBlackHole: new BlackHoleInfo { triggerChance = 15f, draggingSpeed = 3f }),
        // Torch: a burning piston and waves of burning bolts.
        new(GunId.Pistol, WingKind.Wave, MainBurn: new BurnInfo { damageRatio = 40f, duration = 2f }),
        // Reef, the spread master: a spread and a random shower.
        new(GunId.Spread, WingKind.Shower),
        // Petal: a triple and a swarm of darts that fan out and then pursue.
        new(GunId.Triple, WingKind.Swarm),
        // Ghost: piercing beams and a boomerang.
        new(GunId.Laser, WingKind.Boomerang),
    ];
}
