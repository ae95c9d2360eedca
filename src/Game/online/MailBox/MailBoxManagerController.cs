using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Online.Social;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>
/// The app-request mail box: opens once its list has loaded, hides with its animation and then resets itself. It
/// grants nothing: whoever opens it decides in <see cref="onReceivedReward"/>. Without a login it stays closed.
/// </summary>
public sealed class MailBoxManagerController : Behaviour
{
    public enum State { none = 0, show = 1, hide = 2 }

    public const string TemplateName = "MailBoxManagerController";

    private static readonly SingletonSlot<MailBoxManagerController> Slot = new();
    // The listener of the latest count asked for; an earlier count still outstanding answers it too.
    private static readonly HostLocal<Action<int>?> CountMailListener = new();

    public State state;
    public Action? onReceivedReward;
    public SceneObject? listAppRequest;
    public ListAppRequestControler? listAppRequestController;
    public Animator? animator;

    public static MailBoxManagerController? ins => Slot.Live;

    /// <summary>The live panel; made from the panel list as the last child of "Canvas" when there is none.</summary>
    public static MailBoxManagerController? Instance
    {
        get
        {
            if (ins is { } live) return live;
            var host = EngineHost.Current;
            var canvas = host?.Scenes.Find("Canvas");
            var made = DataPanelList.Instantiate<MailBoxManagerController>(canvas?.Transform);
            made?.Register();
            return made;
        }
    }

    private bool _registered;

    // A copy made inactive wakes only when first shown, so it registers as soon as it is made.
    protected override void Awake() => Register();

    private void Register()
    {
        if (_registered) return;
        _registered = true;
        Slot.HoldOn(Host, this);
        animator ??= SceneObject.GetComponent<Animator>();
        listAppRequestController ??= listAppRequest?.GetComponent<ListAppRequestControler>();
        if (listAppRequestController is not null) listAppRequestController.onLoggedOut = ResetPanel;
        ResetPanel();
    }

    protected override void OnDestroy() => Slot.Release(this);

    public void Show()
    {
        if (SceneObject.ActiveSelf || state != State.none || !FacebookAPI.IsLoggedIn) return;
        state = State.show;
        listAppRequestController?.LoadDataOnList(() =>
        {
            SceneObject.SetActive(true);
            SceneObject.Transform.SetAsLastSibling();
        });
    }

    public bool IsShowing() => SceneObject.ActiveSelf;

    public void Hide()
    {
        if (!SceneObject.ActiveSelf || state != State.show) return;
        state = State.hide;
        animator?.SetTrigger("Hide");
        listAppRequestController?.CancelLoadData();
        onReceivedReward?.Invoke();
    }

    /// <summary>The end of the hide animation: closed and ready to show again.</summary>
    public void SeftDestruction() => ResetPanel();

    /// <summary>Counts the pending requests that carry an object; 0 on any failure.</summary>
    public static void GetCountMail(Action<int>? _countMail)
    {
        var listener = CountMailListener.On(EngineHost.Current ?? throw new InvalidOperationException("The mail count needs a running engine host."));
        listener.Value = _countMail;
        FacebookAPI.ReadingAllRequest(result =>
        {
            int count = 0;
            if (result.Error is null && FacebookAPI.IsLoggedIn)
                foreach (var entry in MailJson.Entries(MailJson.Parse(result.RawResult)))
                    if (entry.TryGetProperty("object", out _)) count++;
            listener.Value?.Invoke(count);
        });
    }

    private void ResetPanel()
    {
        state = State.none;
        SceneObject.SetActive(false);
    }
}
