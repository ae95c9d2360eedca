using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>
/// The run's item maker: draws items from drop tables, launches them from where they dropped, and keeps the ship's
/// colliders that every new item checks for its pick-up.
/// </summary>
public sealed class ItemManager : SceneSingleton<ItemManager>, IItemDrops
{
    public List<MyCollider2D> colliderNeedToCheck = new();
    /// <summary>The template the last draw of <see cref="CreateItems"/> found, or null.</summary>
    public ObjectTemplate? itemTemplate;

    /// <summary>Item templates made ahead at the start, <see cref="prewarmCount"/> each, so the first drops build nothing.</summary>
    public List<ObjectTemplate> prewarmTemplates = new();
    public int prewarmCount;

    /// <summary>The items lying on the lane now, in the order they dropped.</summary>
    public readonly List<ItemControler> itemsOnLane = new();

    public static ItemManager? ins => LiveInstance;

    public static ItemManager? GetInstance() => ins;

    protected override void Start()
    {
        var made = new List<SceneObject>(prewarmTemplates.Count * prewarmCount);
        foreach (var template in prewarmTemplates)
            for (int i = 0; i < prewarmCount; i++)
                made.Add(Host.Pools.Spawn(Constant.poolNameItem, template, new Vector3(0f, -100f, 0f), Quaternion.Identity));
        foreach (var item in made) Host.Pools.Despawn(Constant.poolNameItem, item);
    }

    public void CreateItem(ItemTypeDrop[]? table, Vector3 position) => CreateItems(table, 1, position, false);

    public void CreateItems(ItemTypeDrop[]? table, int count, Vector3 position) => CreateItems(table, count, position, false);

    public void CreateItem(ItemTypeDrop[]? _itemType, Vector3 _pos, bool isItemFromPet) => CreateItems(_itemType, 1, _pos, isItemFromPet);

    public void CreateItems(ItemTypeDrop[]? _itemType, int _soLuong, Vector3 _pos, bool isItemFromPet)
    {
        if (_itemType is null || _soLuong < 1) return;
        float total = ItemDraw.TotalWeight(_itemType);
        var launch = isItemFromPet ? ItemLaunch.Case.FromPet : _soLuong == 1 ? ItemLaunch.Case.Single : ItemLaunch.Case.Several;
        var at = new Vector3(_pos.X, 0f, _pos.Z);
        for (int i = 0; i < _soLuong; i++)
        {
            itemTemplate = null;
            itemTemplate = ItemDraw.PickAbove(_itemType, GameRandomSource.Range(0f, total));
            if (itemTemplate is null) continue;
            Launch(itemTemplate, at, ItemLaunch.Velocity(launch, ScrollingSpeed()));
        }
    }

    /// <summary>One drawn item placed at <paramref name="positionDrop"/>; null when the table gives none.</summary>
    public ItemControler? CreateRandomItem(ItemTypeDrop[]? itemTypeDrops, Vector3 positionDrop, bool isItemFromPet)
    {
        if (itemTypeDrops is null || itemTypeDrops.Length == 0) return null;
        float r = GameRandomSource.Range(0f, ItemDraw.TotalWeight(itemTypeDrops));
        if (ItemDraw.PickAtOrAbove(itemTypeDrops, r) is not { } template) return null;
        var velocity = ItemLaunch.Velocity(isItemFromPet ? ItemLaunch.Case.FromPet : ItemLaunch.Case.Placed, ScrollingSpeed());
        return Launch(template, positionDrop, velocity);
    }

    // Crates come with the obstacles; until then a wave slot that asks for one gets nothing.
    public void SpawnCrate(Vector3 position) { }

    /// <summary>The ship's body box and its two magnet boxes; filled at the start of play and again after a revive.</summary>
    public void AddShipColliders()
    {
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship) return;
        foreach (var box in ship.SceneObject.GetComponentsInChildren<MyCollider2D>(includeInactive: true))
        {
            string tag = box.SceneObject.Tag;
            if ((tag == ItemControler.TagPlayer || tag == ItemControler.TagMagnetAura) && !colliderNeedToCheck.Contains(box))
                colliderNeedToCheck.Add(box);
        }
    }

    /// <summary>Takes every item off the lane, then every label (a revive clears the lane).</summary>
    public void DestroyAllItems()
    {
        for (int i = itemsOnLane.Count - 1; i >= 0; i--)
            if (i < itemsOnLane.Count) itemsOnLane[i].DestroyItem();
        ItemNamePanelManager.singleton?.RemoveAllItemNamePanels();
    }

    private ItemControler? Launch(ObjectTemplate template, Vector3 position, Vector3 velocity)
    {
        var item = Host.Pools.Spawn(Constant.poolNameItem, template, position, Quaternion.Identity).GetComponent<ItemControler>();
        if (item is null) return null;
        item.Install(velocity, 0f, colliderNeedToCheck);
        item.Run();
        return item;
    }

    private static float ScrollingSpeed() => GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f;
}
