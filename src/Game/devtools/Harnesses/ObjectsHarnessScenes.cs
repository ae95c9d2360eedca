using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.World.Meteors;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Hazards;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>
/// "TestObjects" keeps a number of monsters and of meteors in the preferences and opens "TestOnSceneObj", which
/// places that many of each on the lane when it is made.
/// </summary>
public static class ObjectsHarnessScenes
{
    public const string MenuName = "TestObjects";
    public const string SceneName = "TestOnSceneObj";
    public const string MonsterCountKey = "numberOfMonster";
    public const string MeteorCountKey = "numberOfMeteor";
    public const string MonsterTemplate = "Zombie_Walker";
    private const int MaxEach = 500;
    private const int DefaultMonsters = 20;
    private const int DefaultMeteors = 5;
    private const float RowGap = 2.5f;

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(MenuName, BuildMenu);
        host.Scenes.Register(SceneName, BuildScene);
    }

    private static void BuildMenu(SceneBuilder scene)
    {
        var prefs = scene.Host.Preferences;
        var ui = DevToolCanvas.Create(scene.Host, "Objects on the lane");
        var monsters = ui.Entry("InputMonsters", "Monsters", Text(prefs.GetInt(MonsterCountKey, DefaultMonsters)), "count", ContentType.IntegerNumber);
        var meteors = ui.Entry("InputMeteors", "Meteors", Text(prefs.GetInt(MeteorCountKey, DefaultMeteors)), "count", ContentType.IntegerNumber);
        ui.Button("ButtonGo", "Go", () => Go(scene.Host, monsters.Value, meteors.Value));
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }

    /// <summary>What Go does: counts that do not read as numbers count as 0; very large ones are capped.</summary>
    public static void Go(EngineHost host, string monsters, string meteors)
    {
        host.Preferences.SetInt(MonsterCountKey, Count(monsters));
        host.Preferences.SetInt(MeteorCountKey, Count(meteors));
        host.Scenes.LoadAsync(SceneName);
    }

    private static void BuildScene(SceneBuilder scene)
    {
        LaneStage.Build(scene);
        var prefs = scene.Host.Preferences;
        int monsters = Math.Clamp(prefs.GetInt(MonsterCountKey, DefaultMonsters), 0, MaxEach);
        Place(scene.Host, MonsterTemplate, monsters, 0f);
        // The meteors' rows start after the monsters'.
        Place(scene.Host, MeteorTemplates.Meteor, Math.Clamp(prefs.GetInt(MeteorCountKey, DefaultMeteors), 0, MaxEach), RowGap * ((monsters + 5) / 6));
        var ui = DevToolCanvas.Create(scene.Host, "Objects on the lane", backdrop: false);
        ui.Button("ButtonBack", "Back", () => scene.Host.Scenes.LoadAsync(MenuName));
    }

    // Rows of six across the lane, from the near end up.
    private static void Place(EngineHost host, string template, int count, float fromZ)
    {
        var recipe = MonsterTemplates.Get(host, template) ?? host.Templates.Get(template);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(-5f + 2f * (i % 6), 0f, fromZ + 4f + RowGap * (i / 6));
            var o = host.Templates.Instantiate(recipe, at, Quaternion.Identity);
            // A meteor waits to be told to fall, as a wave would.
            if (o.GetComponent<MeteorControler>() is { } meteor)
            {
                meteor.Install(0, 0);
                meteor.Run();
            }
        }
    }

    private static int Count(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? Math.Clamp(n, 0, MaxEach) : 0;

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
