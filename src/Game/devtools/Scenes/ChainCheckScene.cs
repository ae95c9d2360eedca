using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates.Pets;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "ChainCheck": the play scene past its tutorial, with both pet slots filled, the run started at once, the ship unable to die and its
/// chain kept full with one survivor of every kind, to see that the camera keeps them all in the picture.
/// </summary>
public static class ChainCheckScene
{
    public const string Name = "ChainCheck";

    public static void Build(SceneBuilder scene)
    {
        GamePlayScene.Build(scene);
        // The tutorial's rescue task could never end with the chain kept full, and it hides the run's HUD.
        if (DataManager.Instance is { } data) data.needShowGamePlayTutorial = false;
        EquipBothPets();
        scene.Object("ChainCheck").AddComponent<FullChainKeeper>();
    }

    // The first two pet kinds, added to the player's pets for the look; this scene is only reached with --scene.
    private static void EquipBothPets()
    {
        if (DataManager.Instance?.petData is not { } pets) return;
        pets.rightPetSlotIsUnlocked = true;
        if (pets.currentPetOnLeftDetail is null) pets.EquipPetOnLeft(pets.AddNewPet(PetKind.All[0].Name));
        if (pets.currentPetOnRightDetail is null) pets.EquipPetOnRight(pets.AddNewPet(PetKind.All[1].Name));
    }

    /// <summary>Presses Play once the home overlay offers it, then keeps the ship alive and its chain full.</summary>
    private sealed class FullChainKeeper : Behaviour
    {
        private bool _played;

        protected override void Update()
        {
            if (GamePlayManager.ins is not { } run) return;
            if (!_played && run.HomeHUDController?.playButton is { } play)
            {
                _played = true;
                play.OnClick.Invoke();
            }
            if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship || ship.droneGroup is not { } chain) return;
            ship.isImmortal = true;
            chain.limitDroneAmount = SurvivorLook.All.Length;
            if (chain.Count >= chain.limitDroneAmount) return;
            foreach (var look in SurvivorLook.All)
            {
                bool there = false;
                foreach (var s in chain.listSurvivor) there |= s.ID == look.Id;
                if (!there) chain.CreateDrone(look.Id);
            }
        }
    }
}
