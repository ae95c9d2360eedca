using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.Hud;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>
/// "TestScorePopup" takes the interval and the popup kind and opens "ScorePopupBench", where popups keep coming
/// at that interval until Back.
/// </summary>
public static class ScorePopupBenchScenes
{
    public const string MenuName = "TestScorePopup";
    public const string BenchName = "ScorePopupBench";

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(MenuName, BuildMenu);
        host.Scenes.Register(BenchName, BuildBench);
    }

    private static void BuildMenu(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Score popup bench");
        var interval = ui.Entry("InputInterval", "Interval (s)", "0.05", "seconds", ContentType.DecimalNumber);
        string[] kinds = ["Score popup", "Text popup", "Rich text popup"];
        for (int i = 0; i < kinds.Length; i++)
        {
            int kind = i;
            ui.Button("ButtonKind" + i, kinds[i], () => Open(scene.Host, interval.Value, kind));
        }
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }

    /// <summary>What the menu's buttons do: an unreadable interval counts as 0, which spawns nothing.</summary>
    public static void Open(EngineHost host, string interval, int kind)
    {
        SpawnScorePopUp.delay = float.TryParse(interval, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && float.IsFinite(d) ? d : 0f;
        SpawnScorePopUp.type = kind;
        host.Scenes.LoadAsync(BenchName);
    }

    private static void BuildBench(SceneBuilder scene)
    {
        var camera = scene.Object("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent(new Camera { ClearMode = CameraClearMode.SolidColor, BackgroundColor = new Color(0.05f, 0.06f, 0.1f) });
        var bench = scene.Object("Bench");
        bench.AddComponent<ScorePopupManager>();
        bench.AddComponent<SpawnScorePopUp>();
        var ui = DevToolCanvas.Create(scene.Host, "Popups every " + SpawnScorePopUp.delay.ToString(CultureInfo.InvariantCulture) + " s", backdrop: false);
        ui.Button("ButtonBack", "Back", () => scene.Host.Scenes.LoadAsync(MenuName));
    }
}
