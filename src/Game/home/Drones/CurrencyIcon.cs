using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Drones;

/// <summary>A price's currency mark: a gold coin, or a cyan diamond standing on its point.</summary>
public static class CurrencyIcon
{
    public static readonly Color Gold = Color.FromHex("#ffc83a");
    public static readonly Color Diamond = Color.FromHex("#5ad8ff");

    public static void Show(Image icon, PriceInfo.Currency currency)
    {
        bool diamond = currency == PriceInfo.Currency.Diamond;
        icon.Color = diamond ? Diamond : Gold;
        icon.CornerRadius = diamond ? 4 : 20;
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, diamond ? 45 : 0);
        icon.Transform.LocalScale = new Vector3(diamond ? 0.8f : 1f);
    }
}
