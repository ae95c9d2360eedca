/*
 * Puts one button on a canvas for each music or sound call to be tried by ear. The scene keeps no
 * state of its own: each press goes straight to the static AudioManager, so what a button does
 * depends on the presses before it.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>"AudioHarness": the music source's play, stop (keeping or freeing the clip), pause and resume, and one sound.</summary>
public static class AudioHarnessScene
{
    public const string Name = "AudioHarness";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Audio harness");
        ui.Button("ButtonSayYouDo", "Play \"Say You Do\"", static () => AudioManager.PlayMusic("Say You Do"));
        ui.Button("ButtonMyEverything", "Play \"My Everything\"", static () => AudioManager.PlayMusic("My Everything"));
        // Calling without an argument takes the default, which keeps the clip; the next button
        // passes true to free it.
        ui.Button("ButtonStopKeep", "Stop, keep the clip", static () => AudioManager.StopMusic());
        ui.Button("ButtonStopRemove", "Stop, free the clip", static () => AudioManager.StopMusic(true));
        ui.Button("ButtonPauseMusic", "Pause", AudioManager.PauseMusic);
        ui.Button("ButtonResumeMusic", "Resume", AudioManager.ResumeMusic);
        ui.Button("ButtonSound", "Sound \"Item\"", static () => AudioManager.PlaySound("Item", 1f));
        // This lambda captures the scene to reach its host, so unlike those above it cannot be
        // static.
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }
}
