using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Drones;

/// <summary>A price's currency mark, a gold coin or a cyan diamond standing on its point, and its figure in the same colour.</summary>
public static class CurrencyIcon
{
    public static readonly Color Gold = Color.FromHex("#ffc83a");
    public static readonly Color Diamond = Color.FromHex("#5ad8ff");

    public static Color Of(PriceInfo.Currency currency) => currency == PriceInfo.Currency.Diamond ? Diamond : Gold;

    /// <summary>The price's figure, coloured as its currency, beside the currency's mark.</summary>
    public static void ShowPrice(PriceInfo price, Text? value, Image? icon)
    {
        if (value is not null)
        {
            value.Value = price.value.ToString();
            value.Color = Of(price.currency);
        }
        if (icon is not null) Show(icon, price.currency);
    }

    public static void Show(Image icon, PriceInfo.Currency currency)
    {
        bool diamond = currency == PriceInfo.Currency.Diamond;
        icon.Color = Of(currency);
        icon.CornerRadius = diamond ? 4 : 20;
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, diamond ? 45 : 0);
        icon.Transform.LocalScale = new Vector3(diamond ? 0.8f : 1f);
    }
}
