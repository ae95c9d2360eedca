using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Chest;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Home.Shop;

/// <summary>
/// The card page: packs of ship cards for gold or diamonds. A purchase draws cards by weight, adds them to the
/// ships at once and then lets the chest present them.
/// </summary>
public sealed class BuyCardController : Behaviour
{
    public const string ExchangeEvent = "qf_card_exchange";

    public List<Text> prices = new();
    public string panelOpenChestTemplate = PanelOpenChestView.TemplateName;
    public PanelOpenChestController? _openChestController;
    public Transform? openCheckPosition;
    /// <summary>Where the chest presentation is placed (the page's own screen).</summary>
    public Transform? chestParent;
    public int minReward = 1;
    public int maxReward = 1;

    private static IReadOnlyList<PlayerCardDrop> Packs => Zarv_GameInfomation.Current.cardShopInfo?.listItemInShop ?? (IReadOnlyList<PlayerCardDrop>)Array.Empty<PlayerCardDrop>();

    public void Refresh()
    {
        var packs = Packs;
        for (int i = 0; i < packs.Count && i < prices.Count; i++)
            prices[i].Value = (packs[i].priceInfo?.value ?? 0).ToString(CultureInfo.InvariantCulture);
        if (_openChestController is { IsAlive: true }) return;
        var chest = Host.Templates.Instantiate(panelOpenChestTemplate, chestParent);
        _openChestController = chest.GetComponent<PanelOpenChestController>();
        chest.SetActive(false);
    }

    public void Buy(int index)
    {
        var packs = Packs;
        if (index < 0 || index >= packs.Count || packs[index].priceInfo is not { } price) return;
        var pack = packs[index];
        if (!price.IsEnoughCash(1))
        {
            HomeShell.PromptFor(price.currency);
            return;
        }
        price.PayCash(1);
        AudioManager.PlayConsumeDiamondSound();
        var draws = Draw(pack);
        if (draws.Count == 0)
        {
            // Cards of ships the player has no entry for: the price goes back rather than buying nothing.
            price.RecieveCash();
            GameLog.Warning($"Card pack {index} drew only cards of ships without an entry; the price was given back.");
            HomeShell.UpdatePlayerInfo();
            return;
        }
        if (_openChestController is { IsAlive: true } chest)
        {
            chest.SceneObject.SetActive(true);
            chest.Transform.SetAsLastSibling();
            chest.Show(draws);
        }
        HomeShell.UpdatePlayerInfo();
        HomeServices.LogEvent(ExchangeEvent, "pack_id", index);
    }

    /// <summary>The draws of one purchase, each added to its ship's cards as it is drawn.</summary>
    public List<Zarv_RewardDetail> Draw(PlayerCardDrop pack)
    {
        var result = new List<Zarv_RewardDetail>();
        var ships = DataManager.Instance?.shipData.listShipDetail;
        if (pack.DropableCards is not { Count: > 0 } cards || ships is null) return result;
        int count = GameRandomSource.Range(minReward, maxReward);
        for (int d = 0; d < count; d++)
        {
            int quantity = GameRandomSource.Range(pack.minQuantity, pack.maxQuantity);
            var card = Weightable.Randomize(cards);
            var type = Zarv_IItemInfo.NameOfItemToShipType(card.item);
            foreach (var ship in ships)
            {
                if (ship.shipType != type) continue;
                ship.quantityOfCard = Util.Values.Saturating.Add(ship.quantityOfCard, quantity);
                result.Add(new Zarv_RewardDetail(card.item, quantity));
                break;
            }
        }
        return result;
    }
}
