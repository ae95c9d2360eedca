using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones;

/// <summary>The four slot frames: one per rarity and the plain one for an empty slot, told apart by colour and mark.</summary>
public sealed class PanelEquipedPet
{
    public Color panelDefault = HomePalette.DroneSlotEmpty;
    public Color panelCommon = HomePalette.DroneCommon;
    public Color panelRare = HomePalette.DroneRare;
    public Color panelLegendary = HomePalette.DroneLegendary;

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
