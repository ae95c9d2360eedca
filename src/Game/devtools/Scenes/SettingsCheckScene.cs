/*
 * Puts an instance of the settings template on a developer stage and makes the panel's two
 * appearing calls itself, in order, once the close handler is set.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Home.Settings;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>"SettingsCheck": the settings panel on its own, its Close back to the menu.</summary>
public static class SettingsCheckScene
{
    public const string Name = "SettingsCheck";

    public static void Build(SceneBuilder scene)
    {
        var area = DeveloperScenes.Stage(scene, "Canvas");
        // The template must carry a SettingsController, or the next line throws on null.
        var settings = scene.Host.Templates.Instantiate(SettingsView.TemplateName, area.Transform).GetComponent<SettingsController>()!;
        settings.SetClosePanelSettingEvent(() => DeveloperScenes.BackToMenu(scene.Host));
        settings.PanelWillAppear();
        settings.PanelDidAppear();
    }
}
