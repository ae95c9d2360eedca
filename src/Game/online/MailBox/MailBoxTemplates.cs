/*
 * Builds the mail box's screen objects in code and registers them as templates by name. BuildPanel
 * lays out the card, joins the list to its scroll bar, close button and animator, and hands the
 * two row templates to the list controller. BuildRow makes either kind of row with its buttons
 * off; RequestRowController.Install later fills in the sender and turns them on. The row size
 * constants feed both the rows and the list controller, so the two agree.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>
/// The mail box panel ("MailBoxManagerController" in the panel list) and its two rows: a dimmed screen, a card with
/// the title, the scrolling list with its scroll bar, the empty text and a close button; a short fade closes it.
/// </summary>
public static class MailBoxTemplates
{
    public const string AskForRowName = "RequestAskForRow";
    public const string SendRowName = "RequestSendRow";
    public const string EmptyText = "No mail for now.";
    /// <summary>
    /// Length of the fade; it must stay above the 0.02 s that HideAnimation subtracts to place its
    /// closing event.
    /// </summary>
    public const float HideSeconds = 0.25f;
    private const float RowHeight = 200;
    private const float RowWidth = 860;
    private const float Picture = 140;

    /// <summary>
    /// Names already registered are skipped, so calling this again adds nothing. The rows go in
    /// before the panel because BuildPanel fetches both with templates.Get.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(AskForRowName)) templates.RegisterUi(AskForRowName, o => BuildRow(o, askFor: true));
        if (!templates.Contains(SendRowName)) templates.RegisterUi(SendRowName, o => BuildRow(o, askFor: false));
        if (!templates.Contains(MailBoxManagerController.TemplateName))
            templates.RegisterUi(MailBoxManagerController.TemplateName, o => BuildPanel(o, templates), active: false);
    }

    private static void BuildPanel(SceneObject root, TemplateLibrary templates)
    {
        root.Rect().Fill();
        root.AddComponent(new CanvasGroup());
        root.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim });
        var card = root.Card("Panel").SceneObject;
        // A popup: nothing of the screen under it reads through its texts.
        card.GetComponent<Image>()!.Color = UiPalette.PanelOpaque;
        card.Rect().Centre(new Vector2(960, 1400));
        card.Label("Title", "Mail Box", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(30, 90);

        var view = card.CreateUiChild("MaskOfList");
        // Stretched over the card and shrunk by 100 and 340: on the 960 by 1400 card that leaves
        // 860 by 1060, so RowWidth fits exactly. A change to the card's size or to RowWidth has to
        // keep this sum.
        view.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-100, -340), new Vector2(-10, 20));
        view.AddComponent(new Image { Color = UiPalette.Backdrop, CornerRadius = 12 });
        view.AddComponent(new RectMask2D());
        var list = view.CreateUiChild("List");
        // Anchored and pivoted at the top edge, so the content grows downwards as rows are added;
        // the layout group leaves each row its own height.
        list.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        list.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Small, ChildControlHeight = false, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter,
            Padding = new RectOffset(0, 0, UiSpacing.Small, UiSpacing.Small),
        });
        var scroll = view.AddComponent(new ScrollRect { Content = list.Rect(), Horizontal = false, MovementType = MovementType.Clamped });

        var bar = card.CreateUiChild("ScrollBar");
        bar.Rect().Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(24, -340), new Vector2(-30, 20));
        bar.AddComponent(new Image { Color = UiPalette.Panel, CornerRadius = 12, RaycastTarget = false });
        var handle = bar.CreateUiChild("Handle");
        handle.AddComponent(new Image { Color = UiPalette.Neutral, CornerRadius = 12, RaycastTarget = false });
        bar.AddComponent(new Scrollbar { Target = scroll, Handle = handle.Rect() });

        var empty = card.Label("TextEmpty", EmptyText, UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        empty.Rect().Centre(new Vector2(800, 100));

        // Added before the close button, which needs its Hide method; its own fields are filled at
        // the end, once the list controller exists.
        var manager = root.AddComponent(new MailBoxManagerController());
        var close = card.Button("ButtonClose", "Close", ButtonStyle.Neutral, manager.Hide);
        close.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(360, UiSpacing.ButtonHeight), new Vector2(0, 40));

        var controller = view.AddComponent(new ListAppRequestControler
        {
            requestAskforTemplate = templates.Get(AskForRowName),
            requestSendTemplate = templates.Get(SendRowName),
            maskOfList = view, list = list, txtEmpty = empty.SceneObject, scrollBar = bar, wInfo = RowWidth, hInfo = RowHeight,
        });
        manager.listAppRequest = view;
        manager.listAppRequestController = controller;
        manager.animator = root.AddComponent(new Animator { Controller = HideAnimation() });
    }

    /// <summary>
    /// Rests in "Shown" until the "Hide" trigger, then fades the root's alpha from 1 to 0.
    /// SeftDestruction is called by name at 0.23 s of the 0.25 s clip, ahead of the exit transition
    /// that leads back to "Shown".
    /// </summary>
    private static AnimatorController HideAnimation()
    {
        var c = new AnimatorController("MailBox");
        c.AddTrigger("Hide");
        c.DefaultState = c.AddState("Shown", 1f, loop: true);
        var hide = new AnimationClip("Hide", HideSeconds);
        hide.Alpha("", (0f, 1f), (HideSeconds, 0f));
        hide.AddEvent(HideSeconds - 0.02f, nameof(MailBoxManagerController.SeftDestruction));
        var hideState = c.AddState(hide);
        c.AddAnyStateTransition(hideState).When("Hide");
        hideState.AddTransition(c.DefaultState).AfterExitTime();
        return c;
    }

    private static void BuildRow(SceneObject o, bool askFor)
    {
        o.Rect().SizeDelta = new Vector2(RowWidth, RowHeight);
        o.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = 16, RaycastTarget = false });
        var picture = o.CreateUiChild("Avatar").AddComponent(new RawImage { Color = UiPalette.Neutral, RaycastTarget = false });
        picture.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(Picture, Picture), new Vector2(24, 0));
        var text = o.Label("Message", "", UiFontSize.Caption);
        text.Wrap = true;
        // The width left for text is 860 - (140 + 48 + 260) = 412, starting at x = 180 and ending
        // at 592. The buttons begin at 860 - 20 - 220 = 620, so long messages wrap before reaching
        // them.
        text.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-(Picture + 48 + 260), -20), new Vector2(Picture + 40, 0));
        RequestRowController row = askFor ? o.AddComponent(new RequestAskForControler()) : o.AddComponent(new RequestSendControler());
        // Install requests the sender's picture at this image's size, so Picture also sets the
        // size asked of the network.
        row.avata = picture;
        row.message = text;
        var accept = o.Button("ButtonAccept", askFor ? "Send" : "Accept", ButtonStyle.Positive);
        // Stays off until Install has set the request and calls SetButtons(true).
        accept.Interactable = false;
        row.btAccept = accept;
        if (row is RequestAskForControler ask)
        {
            accept.OnClick.AddListener(ask.AcceptRequest);
            // Two 70-high buttons centred at 40 and -45 cover 5 to 75 and -80 to -10, which leaves
            // a gap of 15 inside the 200-high row.
            Place(accept, 220, 70, 40);
            var cancel = o.Button("ButtonCancel", "Cancel", ButtonStyle.Danger, ask.DeleteRequest);
            cancel.Interactable = false;
            Place(cancel, 220, 70, -45);
            ask.btCancle = cancel;
        }
        else
        {
            accept.OnClick.AddListener(((RequestSendControler)row).AcceptRequest);
            Place(accept, 220, 80, 0);
        }
    }

    private static void Place(Button button, float width, float height, float y) =>
        button.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(width, height), new Vector2(-20, y));
}
