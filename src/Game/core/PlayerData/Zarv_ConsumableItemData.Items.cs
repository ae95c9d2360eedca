/*
 * Keeps the consumable list in step with the designer data and picks what the random-effect button
 * holds. CheckWhenLogin walks the designer's kinds and calls AddNewConsumableItem for those
 * without an entry, so GetItemDetail can find them later by kind. SetNewRandomEffect stands apart
 * from that list: it asks GetRandomEffectType for a kind and stores a fresh entry in
 * randomEffectItem.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ConsumableItemData
{
    /// <summary>
    /// Returns the first entry of the kind. Null means either an empty list, which is logged, or a
    /// kind without an entry, which is not.
    /// </summary>
    public Zarv_ConsumableItemDetail? GetItemDetail(Zarv_IConsumableItemInfo.Type itemType)
    {
        if (listConsumableItemDetail == null || listConsumableItemDetail.Count == 0)
        {
            GameLog.MissingInfo(nameof(listConsumableItemDetail));
            return null;
        }
        foreach (var item in listConsumableItemDetail)
            if (item != null && item.myType == itemType) return item;
        return null;
    }

    /// <summary>
    /// Does not look for an existing entry of the kind; CheckWhenLogin does that before calling.
    /// </summary>
    public void AddNewConsumableItem(Zarv_IConsumableItemInfo.Type itemType)
    {
        listConsumableItemDetail ??= new List<Zarv_ConsumableItemDetail>();
        listConsumableItemDetail.Add(new Zarv_ConsumableItemDetail(itemType));
    }

    /// <summary>Adds an entry for every enabled consumable kind that has none; entries whose kind left the designer data stay untouched.</summary>
    public void CheckWhenLogin()
    {
        listConsumableItemDetail ??= new List<Zarv_ConsumableItemDetail>();
        var infos = Zarv_GameInfomation.Current.listConsumableItemInfo;
        if (infos == null) return;
        foreach (var info in infos)
        {
            if (info == null || !info.canEnable) continue;
            if (!listConsumableItemDetail.Exists(d => d?.myInfo != null && d.myInfo.myType == info.myType)) AddNewConsumableItem(info.myType);
        }
    }

    /// <summary>The kind the random-effect item becomes; without designer weights it is the super hyper dash.</summary>
    public static Zarv_IConsumableItemInfo.Type GetRandomEffectType()
    {
        var pool = Zarv_GameInfomation.Current.listItemCanCreateFromRandomEffect;
        if (pool == null || pool.Count == 0)
        {
            GameLog.MissingInfo("listItemCanCreateFromRandomEffect");
            return Zarv_IConsumableItemInfo.Type.superHyperDash;
        }
        // A null entry weighs 0, and if one is picked all the same the fallback kind is returned.
        return pool[WeightedPick.Index(pool, static p => p?.weight ?? 0f)]?.itemType ?? Zarv_IConsumableItemInfo.Type.superHyperDash;
    }

    /// <summary>
    /// Replaces the previous random effect with a single unit and leaves listConsumableItemDetail
    /// as it is.
    /// </summary>
    public static void SetNewRandomEffect()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        data.consumableItemData.randomEffectItem = new Zarv_ConsumableItemDetail(GetRandomEffectType()) { quantity = 1, isRandomEffect = true };
    }
}
