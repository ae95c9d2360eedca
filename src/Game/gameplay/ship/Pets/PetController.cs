using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>
/// A pet (a drone in the interface) in one of the ship's two pet slots: installed from the saved pet for its ship,
/// it follows its slot, installs its ability once per ship and its guns at the pet's bullet level, and removes
/// itself once its slot is gone.
/// </summary>
public class PetController : ICharacterController
{
    public Zarv_PetDetail? petDetail;
    public PcPlayerControler? hostShip;
    public Transform? followTarget;
    public List<IGunController>? guns;
    public bool isInstalled;
    public bool isAbilityInstalled;
    public bool isSleeping;

    private bool _followLost;

    public virtual void Install(Zarv_PetDetail detail, PcPlayerControler ship)
    {
        if (isInstalled) return;
        isInstalled = true;
        petDetail = detail;
        hostShip = ship;
        guns = SceneObject.GetComponentsInChildren<IGunController>(includeInactive: true);
    }

    public void SetFollow(Transform? target) => followTarget = target;

    /// <summary>Adds the pet's ability to its ship once; a second call (an upgrade screen left with the same ship) adds nothing.</summary>
    public virtual void InstallAbility()
    {
        if (isAbilityInstalled || !Component.Exists(hostShip)) return;
        isAbilityInstalled = true;
        ApplyAbility(hostShip!);
    }

    /// <summary>What this kind of pet gives its ship: bonuses into its parameter bag, a shield, an item launcher.</summary>
    protected virtual void ApplyAbility(PcPlayerControler ship) { }

    /// <summary>Installs every gun at the pet's bullet level; the guns clamp a level past their table.</summary>
    public virtual void InstallGun()
    {
        if (guns is null) return;
        int level = Math.Max(1, petDetail?.bulletLevel ?? 1);
        foreach (var gun in guns)
            if (Component.Exists(gun)) gun.Install(level);
    }

    protected override void LateUpdate()
    {
        if (followTarget is null) return;
        if (!followTarget.IsAlive)
        {
            // The slot went with its ship: the pet leaves on the frame after.
            if (_followLost) SceneObject.Destroy();
            _followLost = true;
            return;
        }
        Transform.SetPositionAndRotation(followTarget.Position, followTarget.Rotation);
    }
}
