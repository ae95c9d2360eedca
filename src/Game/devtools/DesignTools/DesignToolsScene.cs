/*
 * Builds a bench on which each layout or content tool is run by a button against a small sample.
 * Build lays the lane stage first, hangs the tools as components on the camera and on two marker
 * groups, and then wires the buttons to their methods. The wave-cycle and slot-rewrite buttons
 * call public static methods that return the readout's text, so those two also work without the
 * canvas. The marker tools change live objects in place, so each press starts from what the last
 * one left.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.Harnesses;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Templates.Waves;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>
/// "DesignTools": the layout and content tools a designer runs by hand, each on a small sample: spreading and
/// gridding markers, stretching a meteor pattern, the test wave cycle, the camera intro, screenshots and the
/// save-folder check.
/// </summary>
public static class DesignToolsScene
{
    public const string Name = "DesignTools";
    /// <summary>
    /// The grid tool below uses three columns, so six markers fill exactly two rows.
    /// </summary>
    public const int Markers = 6;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        LaneStage.Build(scene);
        // This lookup relies on LaneStage.Build having just made an object of this name; renaming
        // it there, or moving this line above that call, would leave nothing to find.
        var camera = host.Scenes.Find("Main Camera")!;
        var shots = camera.AddComponent<ScreenshotRuntime>();
        var markers = MarkerGroup(scene, "Markers", new Vector3(0f, 0f, 6f), new Color(0.3f, 0.8f, 1f));
        // Six markers make five steps: x goes -5, -3, -1, 1, 3, 5 and z rises by 1.2 from 0 to 6,
        // while equal ends hold y at 0.5.
        var row = markers.AddComponent(new ArrangeChildren { xRange = new(-5f, 5f), yRange = new(0.5f, 0.5f), zRange = new(0f, 6f) });
        // With three columns the x values are -4, 0 and 4, and the two rows lie at z 0 and 4. Both
        // layouts share the same children, so the last button pressed decides where they stand.
        var grid = markers.AddComponent(new ArrangeChildren2 { xRange = new(-4f, 4f), zRange = new(0f, 4f), column = 3, y = 0.5f });
        var pattern = MarkerGroup(scene, "MeteorPattern", new Vector3(0f, 0f, 14f), new Color(1f, 0.5f, 0.2f));
        // The group is its own entry in the list, so Run lifts the group and stretches its
        // children. The height is set outright, but the stretch multiplies: a marker's local y of
        // 0.5 becomes about 2.64 on the first press and about 13.9 on the second.
        var adjust = pattern.AddComponent(new AdjustMeteorPatternPosition { patterns = { pattern } });

        var ui = DevToolCanvas.Create(host, "Design tools", backdrop: false);
        var folder = ui.Entry("InputSaveFolder", "Save folder", DefaultSaveFolder(), "folder");
        var readout = ui.Readout("TextResult", "", 150);
        ui.Button("ButtonRow", "Spread in a row", row.Arrange);
        ui.Button("ButtonGrid", "Lay out in a grid", grid.Arrange);
        ui.Button("ButtonMeteors", "Stretch the meteor pattern", adjust.Run);
        ui.Button("ButtonWaveRules", "Test wave cycle", () => readout.Value = TestWaveRules());
        ui.Button("ButtonHolders", "Rewrite a pattern's slots", () => readout.Value = PlaceholderRewrite(host));
        ui.Button("ButtonIntro", "Camera intro", () => CameraIntro(camera));
        ui.Button("ButtonShot", "Screenshot (or Space)", shots.TakeHiResShot);
        // The folder is read from the entry at the press, so an edited path counts without
        // rebuilding the scene.
        ui.Button("ButtonSaves", "Check the save folder", () => ApplicationManager.instance.TestLoadFileDesktop(folder.Value));
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(host));
    }

    public static string DefaultSaveFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Desktop", "SaveData");

    /// <summary>Gives the first stage the test cycle and describes it: "Zombie 3-5, MiniBoss 0-1, …".</summary>
    public static string TestWaveRules()
    {
        // With no first stage in the catalog, the rules go to a fresh StageInfo that lives only
        // for this call, so there is still something to describe.
        var stage = StageCatalog.Current.GetStage(0) ?? new StageInfo();
        stage.GenerateTestWaveTypeRules();
        var text = new StringBuilder();
        foreach (var rule in stage.waveTypeRules)
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(CultureInfo.InvariantCulture, $"{rule.waveType} {rule.minNumberOfWave}-{rule.maxNumberOfWave}");
        }
        return text.ToString();
    }

    /// <summary>Rewrites a sample slot of gold, a gun, a capsule, an epic gun, the crate and a speed-up; shows the list before and after.</summary>
    public static string PlaceholderRewrite(EngineHost host)
    {
        var pattern = host.Scenes.CreateObject("SamplePattern").AddComponent<WavePatternController>();
        // The slot added next sits under an inactive parent; Replace can still find it because its
        // search includes inactive children.
        pattern.SceneObject.SetActive(false);
        var slot = pattern.SceneObject.CreateChild("Slot").AddComponent<WavePlaceHolder>();
        var crate = host.Templates.Get(CrateTemplates.Crate);
        // The order shows both halves of the rewrite. Once the gun, capsule, epic gun and crate
        // have each become the holder, only the first holder is kept, so six entries shrink to
        // three: gold, holder, speed-up.
        slot.templates.AddRange([
            ItemTemplates.Get(host, ItemControler.ItemID.gold00), ItemTemplates.Get(host, ItemControler.ItemID.itemLaserGun),
            host.Templates.Get(CapsuleTemplates.NameOf(SurvivorLook.All[0].Id)), ItemTemplates.Get(host, ItemControler.ItemID.itemPistolGunEpic),
            crate, ItemTemplates.Get(host, ItemControler.ItemID.itemSpeedUp),
        ]);
        // Replace edits this same list in place, so the names must be turned into text before it
        // runs.
        var before = Names(slot.templates);
        var tool = pattern.SceneObject.AddComponent(new ReplaceAllItemAndSurvivorWithHolder
        {
            wavePatterns = { pattern }, crateTemplate = crate, itemOrSurvivorHolder = host.Templates.Get(WaveMemberTemplates.Holder),
        });
        tool.Replace();
        var after = Names(slot.templates);
        // Both texts are already built here, so the sample can go and repeated presses leave no
        // patterns behind in the scene.
        pattern.SceneObject.Destroy();
        return before + "\n→ " + after;
    }

    private static string Names(List<Engine.Templates.ObjectTemplate?> templates)
    {
        var text = new StringBuilder();
        foreach (var t in templates)
        {
            if (text.Length > 0) text.Append(", ");
            // An empty entry is legal in a slot's list and is shown as "none" rather than skipped,
            // which keeps the count of entries visible.
            text.Append(t?.Name ?? "none");
        }
        return text.ToString();
    }

    // From high over the lane's far end down to the play pose.
    private static void CameraIntro(SceneObject camera)
    {
        // The starting pose is set before the controller is added, since its tweens are given only
        // an end pose and move on from where the camera stands.
        camera.Transform.Position = new Vector3(0f, 40f, 30f);
        camera.Transform.EulerAngles = new Vector3(80f, 0f, 0f);
        // The controller begins its move in Start, so replaying the intro takes a new component;
        // the earlier one is removed to keep them from piling up.
        if (camera.GetComponent<CameraIntroController>() is { } earlier) camera.DestroyComponent(earlier);
        camera.AddComponent(new CameraIntroController { destinationPosition = GamePlayManager.PlayPosition, destinationRotation = GamePlayManager.PlayEulerAngles });
    }

    private static SceneObject MarkerGroup(SceneBuilder scene, string name, Vector3 at, Color colour)
    {
        var group = scene.Object(name);
        group.Transform.Position = at;
        for (int i = 0; i < Markers; i++)
        {
            var marker = group.CreateChild("Marker" + i);
            // Markers start bunched 0.3 apart, from x 0 to 1.5, so that either layout visibly
            // moves them.
            marker.Transform.LocalPosition = new Vector3(i * 0.3f, 0.5f, 0f);
            marker.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = colour });
        }
        return group;
    }
}
