using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Tests.Home.OldHome;

namespace LaneShooter.Game.Tests.Home.Drones;

[Collection("GameStatics")]
public sealed class AutoplayDronesTests : IDisposable
{
    private readonly OldHomeDriver _home;

    public AutoplayDronesTests()
    {
        LaunchOptions.Current = new LaunchOptions { Autoplay = true, Scene = "Home" };
        _home = new OldHomeDriver();
    }

    public void Dispose()
    {
        _home.Dispose();
        LaunchOptions.Current = new LaunchOptions();
    }

    [Theory]
    [InlineData(5000, 1, 1, 0)]
    [InlineData(1500, 2, 0, 1)]
    [InlineData(100, 2, 0, 0)]
    public void The_scripted_player_visits_the_hangar_hatches_and_combines_what_it_can_pay_for_and_goes_on_to_play(
        int gold, int sameKind, int hatched, int combined)
    {
        _home.AllOpen();
        (_home.Data.mineral, _home.Data.diamond) = (gold, 5000);
        // The egg never hatches a second drone of the kind the player has, so only a pair in the save can combine.
        Zarv_GameInfomation.Current.normalPetEggInfo!.poolPetCanCreate = [new NameOfPetCanCreate { nameOfPet = Zarv_IPetInfo.NameOfPet.pet002, weight = 1 }];
        for (int i = 0; i < sameKind; i++) _home.Data.petData.AddNewPet(Zarv_IPetInfo.NameOfPet.pet001);
        int drones = _home.Data.petData.listPetDetail!.Count;
        _home.Load();
        bool sawDetail = false, played = false;
        for (int frame = 0; frame < 60 * 60 && !played; frame++)
        {
            _home.Game.Run(1);
            sawDetail |= _home.Game.Host.Scenes.FindComponent<DroneDetailController>() is { isVisible: true };
            played = GamePlayManager.ins is { state: GamePlayManager.State.play };
        }

        Assert.True(sawDetail, "no drone detail");
        Assert.Equal(hatched, _home.Game.CountEvent(DronePanelController.GachaGoldEvent));
        Assert.Equal(combined, _home.Game.CountEvent(CombinePetConfirmController.CombineEvent));
        Assert.Equal(drones + hatched - combined, _home.Data.petData.listPetDetail!.Count);
        Assert.True(played, "no run");
    }
}
