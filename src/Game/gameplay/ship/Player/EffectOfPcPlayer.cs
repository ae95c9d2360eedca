using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The effect templates of a ship: hit, death, broken shield and revive.</summary>
public sealed class EffectOfPcPlayer
{
    public ObjectTemplate? effHitTemplate;
    public ObjectTemplate? effDieTemplate;
    public ObjectTemplate? effBreakShieldTemplate;
    public ObjectTemplate? effectRevive;
}
