using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>A pet whose ability adds 10 % damage to its ship and a shield with a 5 s delay, as the shield pets do.</summary>
internal sealed class ShieldPet : PetController
{
    public const float DamageBonus = 10f;
    public const float ShieldDelay = 5f;

    protected override void ApplyAbility(PcPlayerControler ship)
    {
        ship.parameterBonus!.percentDamageBonus += DamageBonus;
        var shield = SceneObject.AddComponent<ShieldController>();
        shield.Install(ShieldDelay);
        ship.AddShield(shield);
        ship.shieldAura?.SetActive(true);
    }
}
