using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Dex;
using LaneShooter.Game.Home.Drones.Fuse;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Tests.Home.OldHome;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo;

namespace LaneShooter.Game.Tests.Home.Drones;

[LongSessions]
public sealed class AutoplayDronesTests : IDisposable
{
    private OldHomeDriver? _driver;

    public void Dispose() => _driver?.Dispose();

    private OldHomeDriver _home => _driver ?? throw new InvalidOperationException("No save prepared.");

    private Zarv_PetData Pets => _home.Data.petData;

    // rich: three of one kind to combine, three of level 10 to fuse, the right slot locked and money for all of it;
    // poor: two drones and no money; seven and eight: drones of one kind and no money, so only the sale can happen.
    [Theory]
    // The seed draws the order of the errands between the hatch and the sale, and the answer to the offered skill.
    [InlineData("rich", 7, 1, 1, 1, 1, 0, 5, "fuse combine unlockslot2", false)]
    [InlineData("rich", 1, 1, 1, 1, 1, 0, 5, "fuse combine unlockslot2", true)]
    [InlineData("rich", 42, 1, 1, 1, 1, 0, 5, "unlockslot2 combine fuse", true)]
    [InlineData("poor", 7, 0, 0, 0, 0, 0, 2, "", false)]
    [InlineData("seven", 7, 0, 0, 0, 0, 1, 6, "", false)]
    [InlineData("eight", 1, 0, 0, 0, 0, 2, 6, "", false)]
    public void The_scripted_player_does_in_the_hangar_what_the_save_allows_and_goes_on_to_play(
        string save, int seed, int hatched, int combined, int fused, int unlocked, int sold, int left, string order, bool tookSkill)
    {
        Prepare(save, seed);
        var skills = Pets.listPetDetail!.ToDictionary(p => p.id, p => p.abilityDetail);

        var seen = Visit();

        Assert.Equal(
            (hatched, combined, fused, unlocked, sold, left),
            (Count(DronePanelController.GachaGoldEvent), Count(CombinePetConfirmController.CombineEvent), Count(FusePetConfirmController.FuseEvent),
                Count(DronePanelController.UnlockSlotEvent), Count(DroneDetailController.SellEvent), Pets.listPetDetail!.Count));
        Assert.Equal(order, Order());
        // The offered skill replaces the combined drone's own when taken.
        Assert.Equal(tookSkill, Pets.listPetDetail.Exists(p => skills.TryGetValue(p.id, out var had) && !ReferenceEquals(had, p.abilityDetail)));
        Assert.Equal(unlocked == 1, Pets.rightPetSlotIsUnlocked);
        // The left slot starts empty and a looked-at drone fills it.
        Assert.NotNull(Pets.currentPetOnLeftDetail);
        Assert.True(seen.Detail, "no drone detail");
        Assert.True(seen.Flip, "no dex card flipped");
        Assert.True(seen.Played, "no run");
        Assert.Equal(GamePlayScene.Name, _home.Game.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_drone_the_visit_slots_flies_beside_the_ship_in_the_run_it_starts()
    {
        Prepare("poor", TestHost.DefaultSeed);

        Assert.True(Visit().Played, "no run");

        var slotted = Pets.currentPetOnLeftDetail;
        Assert.NotNull(slotted);
        Assert.Same(slotted, _home.Game.LineUp.GetControlerOfPet(0)?.petDetail);
    }

    private void Prepare(string save, int seed)
    {
        _driver = new OldHomeDriver(AutoplayStart.SetUp(seed, "Home"));
        _home.AllOpen();
        // The dex as a signed-in player has it.
        _home.Data.pettodexData.CheckWhenLogin();
        bool rich = save == "rich";
        (_home.Data.mineral, _home.Data.diamond) = rich ? (1_000_000, 1_000_000) : (0, 0);
        // A hatched drone of a kind of its own makes no pair with the prepared ones.
        Zarv_GameInfomation.Current.normalPetEggInfo!.poolPetCanCreate = [new NameOfPetCanCreate { nameOfPet = NameOfPet.pet002, weight = 1 }];
        switch (save)
        {
            case "rich":
                for (int i = 0; i < 3; i++) Pets.AddNewPet(NameOfPet.pet001);
                foreach (var kind in new[] { NameOfPet.pet003, NameOfPet.pet004, NameOfPet.pet005 }) Pets.AddNewPet(kind).bulletLevel = 10;
                break;
            case "poor":
                Pets.AddNewPet(NameOfPet.pet001);
                Pets.AddNewPet(NameOfPet.pet003);
                break;
            default:
                for (int i = save == "seven" ? 7 : 8; i > 0; i--) Pets.AddNewPet(NameOfPet.pet001);
                break;
        }
    }

    private (bool Detail, bool Flip, bool Played) Visit()
    {
        _home.Load();
        bool detail = false, flip = false, played = false;
        for (int frame = 0; frame < 60 * 120 && !played; frame++)
        {
            _home.Game.Run(1);
            detail |= _home.Game.Host.Scenes.FindComponent<DroneDetailController>() is { isVisible: true };
            flip |= _home.Game.Host.Scenes.FindComponent<DroneDexDetailController>() is { isShowing: true };
            played = GamePlayManager.ins is { state: GamePlayManager.State.play };
        }
        return (detail, flip, played);
    }

    // The paid errands in the order they were done.
    private string Order()
    {
        string[] paid = [CombinePetConfirmController.CombineEvent, FusePetConfirmController.FuseEvent, DronePanelController.UnlockSlotEvent];
        return string.Join(" ", _home.Game.EventNames(ApplicationManager.EngineAnalytics).FindAll(e => Array.IndexOf(paid, e) >= 0)).Replace("qf_drone_", "");
    }

    private int Count(string name) => _home.Game.CountEvent(name);
}
