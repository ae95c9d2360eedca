/*
 * Checks that currency sums stop at int.MaxValue instead of wrapping to a negative amount. The
 * theory adds through DataManager.AddItem, saves, drops the player data from memory and loads it
 * again, so the expected number has been through the save. The second test reaches the same limit
 * through the gold a run hands over at its end.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

/// <summary>Gold, diamonds and energy near the largest amount the save holds.</summary>
public sealed class CurrencyEdgeTests
{
    [Theory]
    [InlineData(Zarv_IItemInfo.NameOfItem.Mineral, int.MaxValue - 7, 850, int.MaxValue)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Diamond, int.MaxValue - 7, 850, int.MaxValue)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Energy, int.MaxValue - 7, 850, int.MaxValue)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Mineral, int.MaxValue - 7, 7, int.MaxValue)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Diamond, 10, -3, 7)]
    public void Adds_stop_at_the_largest_amount_and_are_saved_so(Zarv_IItemInfo.NameOfItem item, int before, int added, int expected)
    {
        using var f = new TestHost();
        DataManager.Init();
        var data = DataManager.Instance!;
        Set(data, item, before);

        data.AddItem(item, added);
        DataManager.Save();
        // Without this, the Init below could leave the amount already in memory, and the save
        // would not be tested.
        TestHost.ForgetPlayerData();
        DataManager.Init();

        Assert.Equal(expected, Read(DataManager.Instance!, item));
    }

    [Fact]
    public void A_runs_gold_on_a_full_purse_leaves_the_purse_full()
    {
        // 2147483640 plus the run's 327 gold would pass int.MaxValue, 2147483647, by 320.
        using var run = new RunDriver(data: new DataManager { mineral = 2147483640 }).Load();
        run.Manager.collectionInfo.AddGold(327);

        run.Manager.AddDataInEndGame();

        Assert.Equal(int.MaxValue, DataManager.Instance!.mineral);
    }

    private static void Set(DataManager data, Zarv_IItemInfo.NameOfItem item, int value)
    {
        if (item == Zarv_IItemInfo.NameOfItem.Mineral) data.mineral = value;
        else if (item == Zarv_IItemInfo.NameOfItem.Diamond) data.diamond = value;
        else data.energyData.currentEnergy = value;
    }

    private static int Read(DataManager data, Zarv_IItemInfo.NameOfItem item) => item switch
    {
        Zarv_IItemInfo.NameOfItem.Mineral => data.mineral,
        Zarv_IItemInfo.NameOfItem.Diamond => data.diamond,
        _ => data.energyData.currentEnergy,
    };
}
