using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Clips the children to this rectangle, for drawing and for the pointer; the own graphic can be hidden.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>False hides the image on the mask's own object while it still clips.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
