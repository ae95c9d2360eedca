using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>A ship artwork cell: the ship's model rebuilt as interface images under <see cref="image"/>.</summary>
public sealed class ShipPanelLayoutElementController : Behaviour
{
    public Transform? image;

    public void SetImage(ObjectTemplate playerTemplate)
    {
        if (image is null) return;
        image.ClearChildren(true);
        var artwork = image.SceneObject.CreateUiChild("Artwork");
        artwork.CopyAsImage(playerTemplate);
        if (artwork.IsDestroyed) return;
        artwork.Transform.LocalPosition = Vector3.Zero;
    }
}
