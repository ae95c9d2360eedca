using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.Ship.Variants;

/// <summary>Ship 01's controller: its magnet aura and its permanent magnet reach twice as far.</summary>
public sealed class PcPlayer01Controller : PcPlayerControler
{
    public const float MagnetFactor = 2f;

    public override void InstallMore()
    {
        DoubleMagnetAura(magnetAura);
        powerUps.ResizePermanentMagnet(MagnetFactor);
    }

    // The aura lies on the lane plane (x and z); its height stays.
    private static void DoubleMagnetAura(SceneObject? aura)
    {
        if (!SceneObject.Exists(aura)) return;
        var t = aura!.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(s.X * MagnetFactor, s.Y, s.Z * MagnetFactor);
        foreach (var ps in aura.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            ps.Main.StartSize = new MinMaxValue(ps.Main.StartSize.Min * MagnetFactor, ps.Main.StartSize.Max * MagnetFactor);
        if (aura.GetComponent<MyCollider2D>() is { } box)
            box.info = box.info with { Width = box.info.Width * MagnetFactor, Height = box.info.Height * MagnetFactor };
    }
}
