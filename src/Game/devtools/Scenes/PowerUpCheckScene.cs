using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "PowerUpCheck": the play scene with a button for each once-per-ship power-up that has no button of its own yet,
/// the slow wave and the final dash; each acts on the current ship when the ship may use it.
/// </summary>
public static class PowerUpCheckScene
{
    public const string Name = "PowerUpCheck";
    public const string SlowWaveButton = "ButtonSlowWave";
    public const string FinalDashButton = "ButtonFinalDash";

    private static readonly Vector2 ButtonSize = new(300, 120);

    public static void Build(SceneBuilder scene)
    {
        GamePlayScene.Build(scene);
        // Plain zombie waves, so what the slow wave does to them is easy to see.
        if (scene.Host.Scenes.FindComponent<WaveManager>() is { } director)
        {
            director.useTestWavePatterns = true;
            director.testWavePatterns.Add(scene.Host.Templates.Get(WavePatternTemplates.Row));
            director.testWavePatterns.Add(scene.Host.Templates.Get(WavePatternTemplates.Column));
        }
        // Over the play screen and its popups, at the lane's sides where the ship's finger seldom goes, above the HUD's
        // own power-up buttons and the drag lesson's track.
        var root = scene.Host.CreateCanvas("PowerUpCheckCanvas", 40).SceneObject;
        Add(root, SlowWaveButton, "SLOW WAVE", new Vector2(-370, 250), UiPalette.Primary, UseSlowWave);
        Add(root, FinalDashButton, "FINAL DASH", new Vector2(370, 250), UiPalette.Danger, UseFinalDash);
    }

    private static void Add(SceneObject root, string name, string label, Vector2 at, Color color, Action onClick)
    {
        var button = root.CreateButton(name, color, ButtonSize, label, UiFontSize.Body);
        button.GetComponent<Image>()!.CornerRadius = 24;
        button.Rect().AnchoredPosition = at;
        button.OnClick.AddListener(onClick);
    }

    private static PcPlayerControler? Ship => PcPlayerManager.ins?.GetCurrentControlerOfShip();

    private static void UseSlowWave()
    {
        if (Ship is { } ship && ship.CanUseSlowWave()) ship.UsingSlowWave();
    }

    private static void UseFinalDash()
    {
        if (Ship is { CanUseFinalDash: true } ship) ship.UsingFinalDash();
    }
}
