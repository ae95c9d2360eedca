/*
 * Checks that a diamond revive clears the surroundings of the ship: items leave the lane and a
 * nearby monster dies. Each test places its objects during play, goes through a death and a paid
 * revive with the shared helper, and then looks at what is left.
 */
using System.Numerics;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Items;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class ReviveClearsTheLaneTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Sets the diamonds to exactly the price, then runs past the countdown. The check at the end
    /// makes a revive that never happened fail here and not as a puzzling leftover on the lane.
    /// </summary>
    private void ReviveWithDiamonds()
    {
        _b.Data.diamond = Zarv_GameInfomation.Current.diamondCostToRevive;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        _b.Game.RunSeconds(3.8f);
        Assert.Equal(1, _b.Run.reviveCount);
    }

    [Fact]
    public void A_revive_takes_every_item_off_the_lane()
    {
        _b.Play();
        var gold = new ItemTypeDrop(_b.Game.Host.Templates.Get(ItemKind.Of(ItemControler.ItemID.gold00).TemplateName), 1f);
        ItemManager.ins!.CreateItems(new[] { gold }, 4, new Vector3(0f, 0f, 40f));
        Assert.Equal(4, ItemManager.ins.itemsOnLane.Count);

        ReviveWithDiamonds();

        Assert.Empty(ItemManager.ins.itemsOnLane);
    }

    [Fact]
    public void The_revives_blast_kills_the_toughest_monster_beside_the_ship()
    {
        _b.Play();
        var ship = _b.Game.Ship.Transform.Position;
        // Spawned close by, 1.5 to the side and 3 ahead, with 300 as its health level so that a
        // weak blast would not be enough. Its return to the pool is taken as the sign of its
        // death.
        var monster = _b.Game.Spawn(MonsterControler.IDMonster.superArmoredMonster, ship + new Vector3(1.5f, 0f, 3f), hpLevel: 300);

        ReviveWithDiamonds();

        Assert.True(_b.Game.InPool(monster), "the monster beside the ship outlived the revive's blast");
    }
}
