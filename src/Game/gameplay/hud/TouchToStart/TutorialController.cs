using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Gameplay.Hud.TouchToStart;

/// <summary>
/// The touch-to-start hint over the lane when a run begins: the first drag plays its "Disappear", and the end of that
/// animation hands the run on (every gun, then the tutorial or the waves).
/// </summary>
public sealed class TutorialController : Behaviour
{
    public enum State { none = 0, show = 1, disappear = 2 }

    public const string TemplateName = "Tutorial";
    public const string SafeAreaName = "SafeArea";
    public const string DisappearTrigger = "Disappear";

    private static readonly HostLocal<TutorialController?> Made = new();

    public Animator? animator;
    public State state;

    /// <summary>What the end of "Disappear" runs; set by the hide.</summary>
    public Action? onDisappeared;

    /// <summary>The hint, made from the panel list's "Tutorial" under "Canvas"/"SafeArea" when there is none.</summary>
    public static TutorialController? singleton
    {
        get
        {
            var host = EngineHost.Current;
            if (host is null) return null;
            var made = Made.On(host);
            if (made.Value is { IsAlive: true } live) return live;
            made.Value = null;
            if (DataPanelList.LoadByName(TemplateName) is not { } template) return null;
            var canvas = host.Scenes.Find(PopupParent.CanvasName)?.Transform;
            var parent = canvas?.Find(SafeAreaName) ?? canvas;
            var hint = host.InstantiateAdvance<TutorialController>(template, parent);
            if (hint is null) return null;
            made.Value = hint;
            hint.Initialize();
            return hint;
        }
    }

    // The getter initialises the copy it makes: a wake on the first show must not hide the hint again.
    protected override void Awake() => Made.On(Host).Value = this;

    public void Initialize()
    {
        state = State.none;
        SceneObject.SetActive(false);
    }

    /// <summary>Shows the hint, restarting its appear animation; a hint already showing stays as it is.</summary>
    public void Show()
    {
        if (state == State.show) return;
        state = State.show;
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Plays "Disappear" once per showing; a second drag does nothing more.</summary>
    public void Hide()
    {
        if (!SceneObject.ActiveSelf || state == State.disappear) return;
        state = State.disappear;
        animator?.SetTrigger(DisappearTrigger);
    }

    /// <summary>The end of "Disappear": the run goes on, and the next read of <see cref="singleton"/> makes a new hint.</summary>
    public void SelfDestroy()
    {
        var then = onDisappeared;
        onDisappeared = null;
        then?.Invoke();
        Initialize();
        Forget();
        SceneObject.Destroy();
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        var made = Made.On(Host);
        if (made.Value == this) made.Value = null;
    }
}
