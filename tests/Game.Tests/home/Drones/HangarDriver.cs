using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes.DroneHangarCheck;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Drones;

namespace LaneShooter.Game.Tests.Home.Drones;

/// <summary>The hangar opened through its developer scene, with taps and the player's drones at hand.</summary>
internal sealed class HangarDriver : IDisposable
{
    public readonly RunDriver Game = new();

    public HangarDriver() => Game.Host.Input.FeedScreenSize(new Vector2(540, 960));

    public void Dispose() => Game.Dispose();

    public static DataManager Data => DataManager.Instance!;

    public static Zarv_PetData Pets => Data.petData;

    public static HomeOverlayStandIn Overlay => (HomeOverlayStandIn)GamePlaySeams.Current.HomeOverlay!;

    public DronePanelController Hangar { get; private set; } = null!;

    /// <summary>Opens the hangar; the player owns <paramref name="kinds"/> first (at least one, so no sample drones come).</summary>
    public DronePanelController Open(params Zarv_IPetInfo.NameOfPet[] kinds)
    {
        Pets.InitData();
        foreach (var kind in kinds.Length == 0 ? [Zarv_IPetInfo.NameOfPet.pet001] : kinds) Pets.AddNewPet(kind);
        Game.Host.Scenes.Load(DroneHangarCheckScene.Name);
        Game.Run(2);
        Hangar = Game.Host.Scenes.FindComponent<DronePanelController>()!;
        return Hangar;
    }

    public void Press(Button? button)
    {
        Game.Tap(button!.Rect().ScreenRect.Center);
        Game.Run(1);
    }

    /// <summary>Opens the detail of a drone and lets its push finish.</summary>
    public DroneDetailController Detail(Zarv_PetDetail pet)
    {
        Hangar.ShowPetDetail(pet);
        Game.RunSeconds(0.7f);
        return Hangar.detailPanel!;
    }

    /// <summary>Lets a popup's show, hide or fuse play out.</summary>
    public void Settle() => Game.RunSeconds(2f);

    /// <summary>Taps a button and lets what it starts play out.</summary>
    public void PressAndSettle(Button? button)
    {
        Press(button);
        Settle();
    }

    public List<string> Cells() => Hangar.pets.ConvertAll(c => c.SceneObject.Name);
}
