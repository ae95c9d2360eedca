namespace LaneShooter.Game.Core.GameInformation;

/// <summary>An area of a stage: the template of its normal zombie and its wave patterns (template names).</summary>
public sealed class AreaInfo
{
    public string? name;
    public string? normalZombieTemplate;
    public List<string>? wavePatterns;
}
