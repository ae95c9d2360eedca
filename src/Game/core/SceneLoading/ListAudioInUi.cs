using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The interface clips of the audio list.</summary>
public sealed class ListAudioInUi
{
    /// <summary>The upgrade sound; may be unset.</summary>
    public AudioClip? sfxUpgrade;
}
