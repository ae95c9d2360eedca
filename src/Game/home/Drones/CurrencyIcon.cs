using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones;

/// <summary>A price's currency mark, a gold coin or a cyan diamond standing on its point, beside its figure.</summary>
public static class CurrencyIcon
{
    public static readonly Color Gold = UiPalette.Gold;
    public static readonly Color Diamond = UiPalette.DiamondPrice;

    public static Color Of(PriceInfo.Currency currency) => currency == PriceInfo.Currency.Diamond ? Diamond : Gold;

    /// <summary>
    /// The price's figure beside the currency's mark. The mark alone tells the currency: the figure stays in the
    /// interface's text colour, which reads on every button colour (cyan or gold on green does not).
    /// </summary>
    public static void ShowPrice(PriceInfo price, Text? value, Image? icon)
    {
        if (value is not null)
        {
            value.Value = price.value.ToString();
            value.Color = UiPalette.Text;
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
