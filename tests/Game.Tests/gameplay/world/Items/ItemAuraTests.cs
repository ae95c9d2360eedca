/*
 * Checks which items carry an aura object and what becomes of it. Each case drops one item through
 * the item manager, runs two frames, and compares the aura's presence and position with the
 * item's. For an item that has one, destroying the item must send the aura back to its pool.
 */
using System.Numerics;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Items;

namespace LaneShooter.Game.Tests.Gameplay.World.Items;

public sealed class ItemAuraTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public ItemAuraTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ItemControler.ItemID.gold00, false)]
    [InlineData(ItemControler.ItemID.gold03, false)]
    [InlineData(ItemControler.ItemID.itemMagnet, true)]
    [InlineData(ItemControler.ItemID.itemTreasure, true)]
    public void Every_item_but_gold_carries_an_aura_that_follows_it_and_goes_back_to_the_effects_pool(ItemControler.ItemID id, bool glows)
    {
        // A single row leaves this id as the one possible result of the weighted draw.
        var row = new ItemTypeDrop(ItemTemplates.Get(_game.Host, id), 1f);
        ItemManager.ins!.CreateItem(new[] { row }, new Vector3(2f, 0f, 40f));
        _game.Run(2);
        var item = ItemManager.ins.itemsOnLane[0];

        Assert.Equal(glows, item.effectAura is not null);
        if (!glows) return;
        var aura = item.effectAura!;
        Assert.True(Vector3.Distance(item.Transform.Position, aura.Transform.Position) < 0.01f);
        item.DestroyItem();
        // Inactive, not destroyed and no longer spawned: together these mean the aura is back in
        // its pool for reuse.
        Assert.False(aura.ActiveSelf);
        Assert.False(aura.IsDestroyed, "the aura was destroyed, not sent back to its pool");
        Assert.False(_game.Host.Pools.IsSpawned(aura));
    }
}
