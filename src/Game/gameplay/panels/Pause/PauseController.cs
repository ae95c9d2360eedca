using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Gameplay.Panels.Pause;

/// <summary>
/// The pause panel: time stands still while it shows; it switches sound and music, sets the drag sensitivity in
/// steps of 0.5, resumes after its hide animation and the 3-2-1, or leaves the run as a loss without a revive.
/// </summary>
public sealed class PauseController : Behaviour
{
    public const string HideTrigger = "Hide";
    public const string HideState = "Pause Hide";
    public const string ClickSound = "clickOnButton";

    public Toggle? toggleSound;
    public Toggle? toggleMusic;
    public Slider? SliderSensitive;
    public Text? TextSensitive;
    public Animator? Anim;
    public float TimeScale = 1f;
    public ShakeController? shakeCameraController;
    public Button? buttonPause;
    public Button? buttonResume;
    public Button? buttonExit;

    private Routine? _resume;
    private Action? _resumeToPlay;

    protected override void Awake()
    {
        shakeCameraController = Camera.GetMain(Host)?.SceneObject.GetComponent<ShakeController>();
        toggleSound?.OnValueChanged.AddListener(OnClickToggleSound);
        toggleMusic?.OnValueChanged.AddListener(OnClickToggleMusic);
        SliderSensitive?.OnValueChanged.AddListener(_ => OnValueChanged());
        buttonResume?.OnClick.AddListener(OnClickButtonResume);
        buttonExit?.OnClick.AddListener(OnClickButtonExit);
    }

    /// <summary>Whether the panel is on its way out (hide animation or count-down).</summary>
    public bool IsResuming => _resume is not null;

    /// <summary>The play screen's pause button: a click, then the pause when the run allows one now.</summary>
    public static void OnClickButtonPause()
    {
        AudioManager.PlaySound(ClickSound);
        if (GamePlayManager.ins?.showPausePanel is { } show) show();
        else PauseManager.DoShow();
    }

    public void DoShow()
    {
        var time = Host.Time;
        TimeScale = time.TimeScale;
        time.TimeScale = 0f;
        if (shakeCameraController is { IsAlive: true } shake) shake.canShake = false;
        DoRefreshToggle();
        DoRefreshPanelSensitive();
    }

    public void DoRefreshToggle()
    {
        toggleSound?.SetIsOnWithoutNotify(AudioManager.IsEnableSound);
        toggleMusic?.SetIsOnWithoutNotify(AudioManager.IsEnableMusic);
    }

    public void DoRefreshPanelSensitive()
    {
        float value = DataManager.Instance?.sensitive ?? PlayerSettingsRules.DefaultSensitivity;
        SliderSensitive?.SetValueWithoutNotify(value);
        if (TextSensitive is not null)
            TextSensitive.Value = (SliderSensitive?.Value ?? value).ToString("0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>The slider moves the sensitivity in steps of 0.5, halves rounding to even.</summary>
    public void OnValueChanged()
    {
        if (SliderSensitive is null) return;
        if (DataManager.Instance is { } data) data.sensitive = StepOfHalf(SliderSensitive.Value);
        DoRefreshPanelSensitive();
    }

    public static float StepOfHalf(float value) => PlayerSettingsRules.SensitivityStep(value);

    public void OnClickToggleSound(bool isOn) => AudioManager.IsEnableSound = isOn;

    public void OnClickToggleMusic(bool isOn) => AudioManager.IsEnableMusic = isOn;

    // A second tap while the panel hides would start a second count-down over the first.
    public void OnClickButtonResume() => StartResume();

    internal void StartResume()
    {
        if (_resume is not null) return;
        _resume = StartRoutine(ResumeRoutine());
    }

    public IEnumerator ResumeRoutine()
    {
        Anim?.SetTrigger(HideTrigger);
        if (Anim is { IsAlive: true } anim && anim.HasState(HideState))
        {
            while (anim.GetCurrentStateName() != HideState) yield return null;
            while (anim.GetCurrentStateName() == HideState && anim.GetCurrentAnimatorStateInfo().NormalizedTime < 1f) yield return null;
        }
        _resumeToPlay ??= ResumeToPlay;
        if (GamePlayManager.ins?.countdownController is { } countdown) countdown.Show(_resumeToPlay);
        else _resumeToPlay();
    }

    /// <summary>Play goes on: time as it was, the shake back, the music on, and the panel gone until the next pause.</summary>
    public void ResumeToPlay()
    {
        Host.Time.TimeScale = TimeScale;
        if (shakeCameraController is { IsAlive: true } shake) shake.canShake = true;
        AudioManager.ResumeMusic();
        _resume = null;
        SceneObject.Destroy();
        if (GamePlayManager.ins is { } run)
        {
            run.state = GamePlayManager.State.play;
            run.pressBtnBack = false;
        }
    }

    /// <summary>Leaves the run: play resumes at once and the ship flies at the camera; the run is lost with no offer.</summary>
    public void OnClickButtonExit()
    {
        if (GamePlayManager.ins is not { } run) return;
        Host.Log.Info(">>> Exit");
        ResumeToPlay();
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is { } ship)
        {
            run.canShowRevive = false;
            ship.SetUpDie(true);
        }
        Camera.GetMain(Host)?.SceneObject.GetComponent<CameraZoom>()?.StopAllRoutines();
    }
}
