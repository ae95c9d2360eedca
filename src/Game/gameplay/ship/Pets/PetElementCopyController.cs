using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet whose guns take the element of the ship's main gun; the bullets keep their look and carry the element in their damage.</summary>
public abstract class PetElementCopyController : PetController
{
    public override void InstallMore()
    {
        if (!Component.Exists(myHost) || gunControllers is null) return;
        if (!Component.Exists(myHost!.mainGun)) return;
        var element = myHost.mainGun!.elementOfBullet;
        foreach (var gun in gunControllers)
            if (Component.Exists(gun)) gun.elementOfBullet = element;
    }
}
