using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>
/// "TestMeteor" takes a delay and a meteor kind and opens "MeteorTest", which waits that delay again and again
/// for a meteor wave of the chosen kind (the waves come from the run, so the bench's wave is empty).
/// </summary>
public static class MeteorHarnessScenes
{
    public const string MenuName = "TestMeteor";
    public const string SceneName = "MeteorTest";
    public static readonly string[] Kinds = ["Pattern", "Plain", "Updating", "Animated"];

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(MenuName, BuildMenu);
        host.Scenes.Register(SceneName, BuildScene);
    }

    private static void BuildMenu(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Meteor test");
        var delay = ui.Entry("InputDelay", "Delay (s)", "1", "seconds", ContentType.DecimalNumber);
        for (int i = 0; i < Kinds.Length; i++)
        {
            int kind = i;
            ui.Button("ButtonKind" + i, Kinds[i], () => Open(scene.Host, delay.Value, kind));
        }
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }

    public static void Open(EngineHost host, string delay, int kind)
    {
        StaticObj.testMeteorDelay = float.TryParse(delay, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && float.IsFinite(d) && d > 0f ? d : 1f;
        StaticObj.testMeteorTemplateType = kind;
        host.Scenes.LoadAsync(SceneName);
    }

    private static void BuildScene(SceneBuilder scene)
    {
        LaneStage.Build(scene);
        scene.Object("GamePlayTestMeteor").AddComponent<GamePlayTestMeteor>();
        var ui = DevToolCanvas.Create(scene.Host, "Meteor wave: " + Kinds[Math.Clamp(StaticObj.testMeteorTemplateType, 0, Kinds.Length - 1)], backdrop: false);
        ui.Button("ButtonBack", "Back", () => scene.Host.Scenes.LoadAsync(MenuName));
    }
}
