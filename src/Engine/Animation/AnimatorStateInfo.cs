namespace LaneShooter.Engine.Animation;

/// <summary>
/// What an animator is playing: the state's name, length, whether it loops and how far it is
/// (normalised time: 1 is the end of one play, 2.5 halfway through the third loop).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime, bool Loop, float Speed)
{
    public bool IsName(string name) => Name == name;
}
