using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet that gives its ship a shield, re-armed after its level's delay, and shows the ship's shield aura.</summary>
public class Pet032Controller : PetController
{
    public List<float> timeDelayToCreateShield = new();
    public SceneObject? shield;

    public override void InstallMore()
    {
        if (PcPlayerManager.ins?.shipController is not { } ship || !Component.Exists(ship)) return;
        if (!SceneObject.Exists(shield) || shield!.GetComponent<ShieldController>() is not { } controller) return;
        shieldController = controller;
        controller.Install(PetLevels.At(timeDelayToCreateShield, level, nameof(timeDelayToCreateShield), Host.Log));
        ship.AddShield(controller);
        if (SceneObject.Exists(ship.shieldAura)) ship.shieldAura!.SetActive(true);
    }
}
