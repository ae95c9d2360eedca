using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.UI.Framework;

/// <summary>
/// The one modal alert of the application: a two-button and a one-button form, a close callback with the pressed
/// button (0 for the single or first button, 1 for cancel), the back key, and a flag that keeps it open after a press.
/// </summary>
public sealed class AlertPanel : ProcessSingleton<AlertPanel>
{
    public const int FirstButton = 0;
    public const int CancelButton = 1;

    /// <summary>The close callback: the alert and the pressed button's index.</summary>
    public delegate void OnAlertDidClosed(AlertPanel alertPanel, int selectedButtonIndex);

    public Canvas? canvas;
    public Text? _title;
    public Text? _message;
    public Button? _buttonDone;
    public Text? _buttonDoneTitle;
    public Button? _buttonOk;
    public Text? _buttonOkTitle;
    public Button? _buttonCancel;
    public Text? _buttonCancelTitle;

    private OnAlertDidClosed? _callBack;
    private Action? _backHandler;

    /// <summary>Holds the stay-open flag of the last show: when true a button press leaves the alert up.</summary>
    public bool willCloseOnButtonClick { get; private set; }

    /// <summary>False while the shown choice waits on work it started; presses, the back key included, are ignored then. Every show enables them again.</summary>
    public bool ButtonsEnabled { get; private set; } = true;

    /// <summary>The alert: the one that woke first, else one found in the loaded scene; null when there is none.</summary>
    public static AlertPanel? instance => LiveInstance ?? Adopt(FindOnRunningHost());

    /// <summary>The alert, built on the host when none exists yet, so start-up can always ask the player.</summary>
    public static AlertPanel EnsureCreated(EngineHost host) =>
        instance ?? AlertPanelView.Create(host) ?? throw new InvalidOperationException("The alert could not be made.");

    /// <summary>True while an alert exists and shows.</summary>
    public static bool isShowing() => instance is { } alert && alert.SceneObject.ActiveSelf;

    /// <summary>The title and message texts shown now (for the autoplayer and tests).</summary>
    public string Title => _title?.Value ?? "";

    public string Message => _message?.Value ?? "";

    /// <summary>The titles of the visible buttons, in index order.</summary>
    public IReadOnlyList<string> ButtonTitles => IsSingleButtonShown()
        ? new[] { _buttonDoneTitle?.Value ?? "" }
        : new[] { _buttonOkTitle?.Value ?? "", _buttonCancelTitle?.Value ?? "" };

    public void show(string title, string message, string buttonOkTitle, string buttonCancelTitle,
        OnAlertDidClosed? callBack, bool willNotCloseOnclick)
    {
        SetTexts(title, message);
        SetText(_buttonOkTitle, buttonOkTitle);
        SetText(_buttonCancelTitle, buttonCancelTitle);
        SetButtons(single: false);
        Present(callBack, willNotCloseOnclick);
    }

    public void show(string title, string message, string buttonTitle, OnAlertDidClosed? callBack, bool willNotCloseOnclick)
    {
        SetTexts(title, message);
        SetText(_buttonDoneTitle, buttonTitle);
        SetButtons(single: true);
        Present(callBack, willNotCloseOnclick);
    }

    public void show(string title, string message, string buttonTitle, bool willNotCloseOnclick) =>
        show(title, message, buttonTitle, null, willNotCloseOnclick);

    /// <summary>Greys the buttons out (or back in) without changing what the alert shows.</summary>
    public void SetButtonsEnabled(bool enabled)
    {
        ButtonsEnabled = enabled;
        SetInteractable(_buttonDone, enabled);
        SetInteractable(_buttonOk, enabled);
        SetInteractable(_buttonCancel, enabled);
    }

    /// <summary>Hides the alert without calling the callback.</summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        ApplicationManager.RemoveBackKeyHandler(BackHandler);
    }

    public void onButtonDoneClick() => Press(FirstButton);

    public void onButtonOkClick() => Press(FirstButton);

    public void onButtonCancelClick() => Press(CancelButton);

    /// <summary>The back key presses the single button when it shows, else cancel.</summary>
    public void OnButtonBackPressed()
    {
        if (IsSingleButtonShown()) onButtonDoneClick();
        else onButtonCancelClick();
    }

    protected override void OnAwake()
    {
        WireButtons();
        SceneObject.SetActive(false);
    }

    private Action BackHandler => _backHandler ??= OnButtonBackPressed;

    private bool IsSingleButtonShown() => _buttonDone is { } done && done.SceneObject.ActiveSelf && done.Enabled;

    private void WireButtons()
    {
        _buttonDone?.OnClick.AddListener(onButtonDoneClick);
        _buttonOk?.OnClick.AddListener(onButtonOkClick);
        _buttonCancel?.OnClick.AddListener(onButtonCancelClick);
    }

    private void Press(int index)
    {
        if (!ButtonsEnabled) return;
        if (!willCloseOnButtonClick) Hide();
        // The callback runs after the hide, so it may show the alert again.
        _callBack?.Invoke(this, index);
    }

    private void Present(OnAlertDidClosed? callBack, bool willNotCloseOnclick)
    {
        _callBack = callBack;
        SetButtonsEnabled(true);
        if (canvas is not null) canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        SceneObject.SetActive(true);
        SceneObject.Transform.SetAsLastSibling();
        // One registration however often it is shown; a scene load may have emptied the stack meanwhile.
        if (!ApplicationManager.HasBackKeyHandler(BackHandler)) ApplicationManager.RegisterBackKeyHandler(BackHandler);
        willCloseOnButtonClick = willNotCloseOnclick;
    }

    private void SetTexts(string title, string message)
    {
        SetText(_title, title);
        SetText(_message, message);
    }

    private void SetButtons(bool single)
    {
        _buttonDone?.SceneObject.SetActive(single);
        _buttonOk?.SceneObject.SetActive(!single);
        _buttonCancel?.SceneObject.SetActive(!single);
    }

    private static void SetInteractable(Button? button, bool enabled)
    {
        if (button is not null) button.Interactable = enabled;
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value ?? "";
    }
}
