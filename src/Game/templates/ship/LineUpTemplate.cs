using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>The holder of the ship line-up in the gameplay scene: the line-up manager with the auras every ship carries.</summary>
public static class LineUpTemplate
{
    public const string Name = "PcPlayerManager";

    /// <summary>Creates the holder at <paramref name="position"/>; the ship appears 10 units behind it along the lane.</summary>
    public static PcPlayerManager Create(EngineHost host, Vector3 position, Transform? parent = null)
    {
        var o = host.Scenes.CreateObject(Name);
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPlacement: false);
        o.Transform.Position = position;
        var manager = o.AddComponent<PcPlayerManager>();
        manager.aura = ShipEffectTemplates.Auras(host);
        return manager;
    }
}
