using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>The base of the ship, the pets and every enemy: element, hit points and armour.</summary>
public abstract class ICharacterController : Behaviour
{
    /// <summary>A target's element; 3 is steel here, while 3 is lightning among bullet elements.</summary>
    public enum Element { normal = 0, fire = 1, ice = 2, steel = 3 }

    public Element element;
    public float baseHp = 1f;
    public bool hasArmor;
    public float currentHp;

    /// <summary>A hit found by particle hit detection; characters ignore it.</summary>
    public virtual void OnParticleTriggerEnter2D(Zarv_ParticleSystemCollider other) { }
}
