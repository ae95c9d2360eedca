using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>A pet whose ability adds 10 % damage to its ship and a shield with a 5 s delay, as the shield pets do.</summary>
internal sealed class ShieldPet : PetController
{
    public const float DamageBonus = 10f;
    public const float ShieldDelay = 5f;

    /// <summary>Equips a pet of this kind on the left slot (and the right one when asked).</summary>
    public static void Equip(EngineHost host, DataManager data, bool left = true, bool right = false)
    {
        var info = Zarv_GameInfomation.Current.listPetInfo![0];
        // The shipped pets have no templates yet: the test kind is the first pet's.
        info.template = nameof(ShieldPet);
        host.Templates.Register(new ObjectTemplate(info.template, o => o.AddComponent<ShieldPet>()));
        var pets = data.petData;
        pets.rightPetSlotIsUnlocked = true;
        if (left) pets.EquipPetOnLeft(pets.AddNewPet(info.nameOfPet));
        if (right) pets.EquipPetOnRight(pets.AddNewPet(info.nameOfPet));
    }

    public override void InstallMore()
    {
        var ship = myHost!;
        ship.parameterBonus!.percentDamageBonus += DamageBonus;
        var shield = SceneObject.AddComponent<ShieldController>();
        shield.Install(ShieldDelay);
        ship.AddShield(shield);
        ship.shieldAura?.SetActive(true);
    }
}
