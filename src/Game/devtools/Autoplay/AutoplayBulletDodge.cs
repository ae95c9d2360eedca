using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's eye for enemy bullets: each frame it sees where every bullet heading down the lane will
/// cross the ship's line, so the player can step out of the way of those about to hit.
/// </summary>
internal sealed class AutoplayBulletDodge(EngineHost host)
{
    // Bullets farther ahead than this are left for later; a bullet's own width and the ship's keep it clear.
    private const float Ahead = 14f;
    private const float Behind = 1f;
    private const float Clearance = 1.9f;

    private readonly List<SceneObject> _bullets = new(256);
    private readonly List<float> _crossings = new(64);
    private readonly List<float> _depths = new(64);

    /// <summary>Looks at the lane again: where each enemy bullet ahead of the ship crosses its line.</summary>
    public void Look(Vector3 ship)
    {
        _crossings.Clear();
        _depths.Clear();
        _bullets.Clear();
        host.Pools.GetSpawned(Constant.poolNameBullets, _bullets);
        foreach (var o in _bullets)
        {
            if (!o.ActiveInHierarchy || !o.CompareTag(BulletControler.TagOfEnemyBullet)) continue;
            var p = o.Transform.Position;
            if (p.Z < ship.Z - Behind || p.Z > ship.Z + Ahead) continue;
            var flight = o.GetComponent<BulletControler>();
            var d = flight is null ? -Vector3.UnitZ : flight.destination - p;
            if (d.Z >= -1e-4f) continue;
            _crossings.Add(p.X + d.X / d.Z * (ship.Z - p.Z));
            _depths.Add(p.Z - ship.Z);
        }
        _bullets.Clear();
    }

    /// <summary>Whether a bullet will cross the ship's line near x.</summary>
    public bool Threatens(float x) => Danger(x) > 0f;

    /// <summary>How bad standing at x is: the nearer each bullet that will cross there, the worse.</summary>
    public float Danger(float x)
    {
        float danger = 0f;
        for (int i = 0; i < _crossings.Count; i++)
            if (MathF.Abs(_crossings[i] - x) < Clearance) danger += 150f * (1f - Math.Clamp(_depths[i] / Ahead, 0f, 1f)) + 50f;
        return danger;
    }
}
