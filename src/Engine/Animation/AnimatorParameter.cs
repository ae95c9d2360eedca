namespace LaneShooter.Engine.Animation;

/// <summary>A named parameter of an animator controller and its value when the animator starts.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue, int index)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
        Index = index;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }
    /// <summary>Start value: the number, or 1 for a bool that starts true.</summary>
    public float DefaultValue { get; }
    internal int Index { get; }
}
