namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A status-effect row of a gun parameter set: its kind and the level its values are taken at.</summary>
public class IStatusEffectInfo
{
    public enum TypeStatusEffect
    {
        poison = 0,
        freeze = 1,
    }

    public int level = 1;

    public virtual TypeStatusEffect type { get; set; }

    public virtual void Init(int level) => this.level = level;

    public virtual void ResetData() { }
}
