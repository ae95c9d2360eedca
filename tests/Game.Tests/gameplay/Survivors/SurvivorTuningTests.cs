/*
 * Checks how the survivor numbers are read from content: the shipped file must hold a long enough
 * chain and the listed kinds, and a broken file must be refused with an error that names file and
 * field. Each test starts a host over its own ContentCopy, so writing broken JSON leaves the
 * shipped file alone.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Tests.Core;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

public sealed class SurvivorTuningTests
{
    /// <summary>
    /// Valid values for the top-level fields that the broken rows do not vary.
    /// </summary>
    private const string Good = "\"smoothTimeToFollowPlayer\": 8, \"capsuleBaseMoveSpeed\": 1, \"capsulePercentIncreaseMoveSpeedPerLevel\": 3, \"attackDelayBetweenAttacks\": 5, \"attackDamageRatio\": 1";
    /// <summary>
    /// One kind's valid numbers without its id, so a row can repeat an id.
    /// </summary>
    private const string Kind = "\"damageRatioByPC\": 0.3, \"timeDelayBetweenShots\": 0.5, \"bulletFlyingSpeed\": 30, \"bulletFlyingRange\": 30, \"bulletQuantityPerShot\": 1";

    [Fact]
    public void The_shipped_numbers_hold_a_chain_of_at_least_four_and_every_firing_kind()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory });
        var tuning = SurvivorTuning.instance!;
        Assert.True(tuning.limitDroneAmount >= SurvivorTuning.MinChain);
        foreach (int id in new[] { 3, 4, 5, 6, 7, 8, 9, 10, 12, 16 }) Assert.True(tuning.kinds.ContainsKey(id), "kind " + id);
    }

    /// <summary>
    /// The first two rows also have an empty kinds list, which alone fails the third, so the fields
    /// they expect must be reported ahead of it. In the fourth, both entries have id 4 and the
    /// second, at index 1, is blamed.
    /// </summary>
    [Theory]
    [InlineData("{ \"limitDroneAmount\": 3, " + Good + ", \"kinds\": [] }", "limitDroneAmount")]
    [InlineData("{ \"limitDroneAmount\": 6, " + Good + ", \"kinds\": [], \"chain\": 1 }", "chain")]
    [InlineData("{ \"limitDroneAmount\": 6, " + Good + ", \"kinds\": [] }", "kinds")]
    [InlineData("{ \"limitDroneAmount\": 6, " + Good + ", \"kinds\": [ { \"id\": 4, " + Kind + " }, { \"id\": 4, " + Kind + " } ] }", "kinds[1].id")]
    [InlineData("{ \"limitDroneAmount\": 6, " + Good + ", \"kinds\": [ { \"id\": 4, \"damageRatioByPC\": -1, \"timeDelayBetweenShots\": 0.5, \"bulletFlyingSpeed\": 30, \"bulletFlyingRange\": 30, \"bulletQuantityPerShot\": 1 } ] }", "kinds[0].damageRatioByPC")]
    [InlineData("{ \"limitDroneAmount\": 6, " + Good + ", \"kinds\": [ { \"id\": 4, \"damageRatioByPC\": 0.3, \"timeDelayBetweenShots\": 0, \"bulletFlyingSpeed\": 30, \"bulletFlyingRange\": 30, \"bulletQuantityPerShot\": 1 } ] }", "kinds[0].timeDelayBetweenShots")]
    public void A_broken_number_names_its_field(string json, string field)
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory });
        // Must come before the first read of SurvivorTuning.instance, since that read loads the
        // file and throws.
        content.Write("Data/" + SurvivorTuning.ResourceName + ".json", json);

        var error = Assert.Throws<GameContentException>(() => SurvivorTuning.instance);
        Assert.Equal("Data/Survivors.json", error.File);
        Assert.Equal(field, error.Field);
    }
}
