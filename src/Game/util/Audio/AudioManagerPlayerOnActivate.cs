using LaneShooter.Engine.Audio;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Audio;

/// <summary>Plays a clip each time its object is enabled; the first time only when asked to.</summary>
public sealed class AudioManagerPlayerOnActivate : Behaviour
{
    public bool playOn1stTime;
    public AudioClip? clip;
    public bool firstLoaded = true;

    protected override void OnEnable()
    {
        if (firstLoaded)
        {
            firstLoaded = false;
            if (!playOn1stTime) return;
        }
        AudioManager.PlaySound(clip);
    }
}
