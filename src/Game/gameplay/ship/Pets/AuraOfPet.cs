using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet's sleep aura: what to build, where, and the built object while the pet lives.</summary>
public sealed class AuraOfPet
{
    public AuraInfo sleepAuraInfo = new();
    public SceneObject? sleepAura;

    public SceneObject? SleepAura => sleepAura;
}
