using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// The score popups of the run, from the pool "ScorePopup", on a canvas of their own under the play screen's counters;
/// each pops where its kill or hit happened. A kill's text is written into the popup's label, so it makes no string.
/// </summary>
public sealed class ScorePopupManager : Behaviour, IScorePopups
{
    public const string PoolName = "ScorePopup";
    public const string TemplateName = "ScorePopup";
    public const float KillPopupSeconds = 1f;
    public const string CanvasName = "ScorePopups";
    // Under the counters (5), so a popup never hides a number the player reads.
    public const int CanvasOrder = 4;
    public const float FontSize = UiFontSize.Message;
    // Armoured hits pop a number each: the rows of a particle gun on an armoured enemy keep a dozen or more up at
    // once. The copies and their parents' lists of children are made with the scene, not in the frames of a fight.
    public const int ReadyPopups = 32;

    /// <summary>Where the popups go; made on a canvas of its own when the scene gives none.</summary>
    public RectTransform? container;

    private ObjectTemplate? _template;

    private static readonly HostLocal<ScorePopupManager?> Live = new();

    public static ScorePopupManager? instance => Live.Value;

    /// <summary>The last kills shown, with their bonuses and score.</summary>
    public RecentCalls<ScorePopup> popups { get; } = new();

    protected override void Awake()
    {
        Live.On(Host).Value = this;
        if (!Ready()) return;
        Host.Pools.Prewarm(PoolName, _template!, ReadyPopups);
        container!.EnsureChildCapacity(ReadyPopups);
    }

    protected override void OnDestroy()
    {
        var live = Live.On(Host);
        if (live.Value == this) live.Value = null;
    }

    public void CreatePopup(in ScorePopup popup)
    {
        popups.Add(popup);
        Span<char> text = stackalloc char[ScorePopup.MaxLength];
        Spawn()?.SetUpShow(text[..popup.Write(text)], popup.Position, KillPopupSeconds);
    }

    public void CreatePopup(Vector3 position, string text, float speed) => Spawn()?.SetUpShow(text, position, speed);

    public void CreatePopup(Vector3 position, string text, Color colorText, float speed) =>
        Spawn()?.SetUpShow(text, colorText, position, speed);

    private ScorePopupController? Spawn() =>
        Ready() ? Host.Pools.Spawn(PoolName, _template!, Vector3.Zero, Quaternion.Identity, container).GetComponent<ScorePopupController>() : null;

    // The template and the place the popups go; false when the host has no popup template.
    private bool Ready()
    {
        _template ??= Host.Templates.TryGet(TemplateName, out var t) ? t : null;
        if (_template is null) return false;
        container ??= Host.CreateCanvas(CanvasName, CanvasOrder).SceneObject.CreateStretched("Popups").Rect();
        return true;
    }

    public static void RegisterTemplate(TemplateLibrary templates)
    {
        if (templates.Contains(TemplateName)) return;
        templates.RegisterUi(TemplateName, static o =>
        {
            var text = o.AddComponent(new Text
            {
                Value = "", FontSize = FontSize, Color = RunPalette.ScorePopup, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false,
            });
            o.AddComponent(new ScorePopupController { text = text });
        });
    }
}
