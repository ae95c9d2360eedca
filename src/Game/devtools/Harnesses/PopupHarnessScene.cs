using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.WholeRow;
using LaneShooter.Game.Gameplay.World.Bosses.Result;
using LaneShooter.Game.Gameplay.World.Bosses.Warning;
using LaneShooter.Game.Online.Leaderboard.PassUser;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>"PopupHarnesses": one button per in-run popup, each shown with fixed sample values.</summary>
public static class PopupHarnessScene
{
    public const string Name = "PopupHarnesses";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Popup harnesses");
        ui.Button("ButtonBossResult", "Boss result", static () =>
            BossResultManager.DoShowRating(60, 10000, "4s (SS)", "300.000", "300.000 (+100%)", "10.000 (+10%)"));
        ui.Button("ButtonBossMissed", "Boss missed", BossResultManager.DoShowMissed);
        ui.Button("ButtonBossWarning", "Boss warning", static () => BossWarningManager.Show("Iron Colossus", 0, ""));
        ui.Button("ButtonPause", "Pause", PauseManager.DoShow);
        ui.Button("ButtonWholeRow", "Whole row", static () => WholeRowManager.DoShow("+9.000"));
        ui.Button("ButtonPassUser", "Pass user", static () => PassUserManager.DoShow("Marta Kowalczyk", "1024864", "", true));
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }
}
