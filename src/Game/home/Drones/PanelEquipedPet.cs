using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Drones;

/// <summary>The four slot frames: one per rarity and the plain one for an empty slot, told apart by colour and mark.</summary>
public sealed class PanelEquipedPet
{
    public Color panelDefault = new(0.36f, 0.4f, 0.52f, 0.6f);
    public Color panelCommon = Color.FromHex("#9aa6b8");
    public Color panelRare = Color.FromHex("#3d8ff9");
    public Color panelLegendary = Color.FromHex("#ffb52e");

    /// <summary>The frame colour of a rarity, and whether it is the plain frame (no rarity shown).</summary>
    public (Color Colour, bool IsDefault) FrameOf(Zarv_IPetInfo? kind) => kind?.typePet switch
    {
        Zarv_IPetTypeInfo.Type.Common => (panelCommon, false),
        Zarv_IPetTypeInfo.Type.Rare => (panelRare, false),
        Zarv_IPetTypeInfo.Type.Legendary => (panelLegendary, false),
        _ => (panelDefault, true),
    };

    /// <summary>The rarity's mark beside its colour, so the frames differ without colour too.</summary>
    public static string MarkOf(Zarv_IPetInfo? kind) => kind?.typePet switch
    {
        Zarv_IPetTypeInfo.Type.Common => "C",
        Zarv_IPetTypeInfo.Type.Rare => "R",
        Zarv_IPetTypeInfo.Type.Legendary => "L",
        _ => "",
    };
}
