using LaneShooter.Game.Gameplay.Hud;

namespace LaneShooter.Game.Gameplay.Ship.Player;

public partial class PcPlayerControler
{
    private GoldHighHandler? _goldHigh;

    /// <summary>The ship's gold-high meter, which every coin it collects fills; none on a ship without one.</summary>
    public GoldHighHandler? GoldHigh => _goldHigh is { IsAlive: true } ? _goldHigh : _goldHigh = SceneObject.GetComponent<GoldHighHandler>();
}
