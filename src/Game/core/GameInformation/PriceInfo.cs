/*
 * Pairs a currency with a unit value and applies it to the balances of the current DataManager.
 * IsEnoughCash and PayCash scale the value by a quantity, while RecieveCash adds it once. With no
 * DataManager the check answers false and the other two do nothing.
 */
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A price in gold or diamonds that checks, pays and receives against the current player data.</summary>
public sealed class PriceInfo
{
    public enum Currency { Mineral = 0, Diamond = 1 }

    public Currency currency;
    public int value;

    public PriceInfo()
    {
    }

    public PriceInfo(Currency currency, int value)
    {
        this.currency = currency;
        this.value = value;
    }

    public bool IsEnoughCash(int quantity = 1)
    {
        var data = DataManager.Instance;
        if (data == null) return false;
        // Widened to long before multiplying, so a large order cannot wrap: 100000 units at 50000
        // cost 5000000000, which is beyond int.
        long cost = (long)quantity * value;
        return currency switch
        {
            Currency.Mineral => data.mineral >= cost,
            Currency.Diamond => data.diamond >= cost,
            _ => false,
        };
    }

    /// <summary>
    /// Checks the balance itself and, when it is short, logs an error and takes nothing. The caller
    /// gets no result, so it must ask IsEnoughCash first, with the same quantity, before handing
    /// over goods.
    /// </summary>
    public void PayCash(int quantity = 1)
    {
        var data = DataManager.Instance;
        if (data == null) return;
        long cost = (long)quantity * value;
        switch (currency)
        {
            case Currency.Mineral:
                if (data.mineral < cost) { GameLog.Error("Không đủ gold"); return; }
                data.mineral -= (int)cost;
                return;
            case Currency.Diamond:
                if (data.diamond < cost) { GameLog.Error("Không đủ diamond"); return; }
                data.diamond -= (int)cost;
                return;
        }
    }

    public void RecieveCash()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        if (currency == Currency.Mineral) data.AddMineral(value);
        else if (currency == Currency.Diamond) data.AddDiamond(value);
    }
}
