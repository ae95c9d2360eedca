/*
 * Registers and builds a pair of scenes for trying two canvases at once and a load into a nearly
 * bare scene. Register ties each name to its builder; after that the scenes are reached by name
 * only.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Devtools.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>"SceneMultipleCanvas": a scene with two canvases and a button into "Empty", a scene with nothing but a way back.</summary>
public static class MultipleCanvasScenes
{
    public const string Name = "SceneMultipleCanvas";
    public const string EmptyName = "Empty";

    /// <summary>
    /// Both names are registered together because the first scene's button loads the second by
    /// name.
    /// </summary>
    public static void Register(EngineHost host)
    {
        host.Scenes.Register(Name, Build);
        host.Scenes.Register(EmptyName, BuildEmpty);
    }

    private static void Build(SceneBuilder scene)
    {
        scene.Object("SceneMultipleCanvas").AddComponent<SceneMultipleCanvas>();
        var ui = DevToolCanvas.Create(scene.Host, "Two canvases");
        ui.Button("ButtonEmpty", "Load \"Empty\"", () => scene.Host.Scenes.LoadAsync(EmptyName));
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
        // The second canvas is made after the first because Below needs it as its reference; it
        // goes without a backdrop and carries only a readout.
        var second = DevToolCanvas.Create(scene.Host, "", backdrop: false).Below(ui);
        second.Readout("TextSecond", "A second canvas over the first", 100);
    }

    private static void BuildEmpty(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Empty");
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }
}
