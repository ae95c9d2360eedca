using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Notices;

/// <summary>A short toast over a panel, with a success or failure sound; its "appear" animation hides it again at its end.</summary>
public sealed class NoticeController : Behaviour
{
    public const string AppearState = "appear";

    private static readonly SingletonSlot<NoticeController> Slot = new();

    public Vector3 defaultPosition = new(0f, 311f, 0f);
    public string? successSound;
    public string? failSound;
    public Text? txtNotice;
    public Animator? anim;

    /// <summary>The first notice made that still exists; none (and an error in the log) before one exists.</summary>
    public static NoticeController? Instance
    {
        get
        {
            if (Slot.Live is { } live) return live;
            GameLog.Error("Can't find instance of NoticeController");
            return null;
        }
        set => Slot.Hold(value);
    }

    protected override void Awake()
    {
        if (Slot.Live is null) Slot.Hold(this);
    }

    // A replay makes a new notice; the old one must not stay the instance.
    protected override void OnDestroy() => Slot.Release(this);

    public void ShowNotice(string? notice, Transform panel, Vector3 localPosition, bool isSuccessNotice)
    {
        if (notice is null) return;
        Transform.SetParent(panel, keepWorldPlacement: false);
        Transform.LocalPosition = localPosition;
        Transform.LocalScale = Vector3.One;
        if (txtNotice is not null) txtNotice.Value = notice;
        SceneObject.SetActive(true);
        Transform.SetAsLastSibling();
        anim?.Play(AppearState);
        var sound = isSuccessNotice ? successSound : failSound;
        if (sound is not null) AudioManager.PlaySound(sound, 1f);
    }

    /// <summary>The end of the "appear" animation.</summary>
    public void OnDidDisappear() => SceneObject.SetActive(false);
}
