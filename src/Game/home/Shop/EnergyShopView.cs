/*
 * Builds the object trees of two energy screens in code and registers them as UI templates.
 * BuildPage makes the pack rows and connects their buttons to a BuyEnergyController. BuildPopup
 * makes the dimmed refill box with its video offer and animator, and hands the parts to a
 * RefillEnergyController, which connects its own buttons. The texts that depend on shop data start
 * empty, and the controllers fill them when the screens come up.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.Shop;

/// <summary>
/// The older home's energy screens: "BuyEnergyPage" (six packs) and "RefillEnergyPopup" (the refill for diamonds,
/// its free-energy video, and its "Show" and "Hide" animations).
/// </summary>
public static class EnergyShopView
{
    public const string PageTemplate = "BuyEnergyPage";
    public const string PopupTemplate = "RefillEnergyPopup";
    public const string PackButton = "BuyEnergy";
    public const string RefillButton = "ButtonRefill";
    public const string CancelButton = "ButtonCancel";
    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.25f;
    private static readonly Color EnergyColour = UiPalette.Energy;

    public static void Register(TemplateLibrary templates)
    {
        // Each template is checked on its own, so a repeated call registers nothing twice.
        if (!templates.Contains(PageTemplate)) templates.RegisterUi(PageTemplate, BuildPage);
        // The popup starts inactive; RefillEnergyController.DoShow switches it on.
        if (!templates.Contains(PopupTemplate)) templates.RegisterUi(PopupTemplate, BuildPopup, active: false);
    }

    private static void BuildPage(SceneObject root)
    {
        root.Rect().Stretch();
        var panel = root.Card("Panel");
        panel.RaycastTarget = true;
        panel.Rect().Fill(UiSpacing.Margin);
        var p = panel.SceneObject;
        p.Label("Title", "ENERGY", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 100);
        var back = p.Button("ButtonBack", "X", ButtonStyle.Danger);
        back.Rect().TopRight(UiSpacing.Medium, UiSpacing.Medium, new Vector2(100, 100));
        var list = p.Stack("Packs", UiSpacing.Small);
        list.Rect().Fill();
        // Leaves 150 at the top for the title and the close button.
        list.Rect().OffsetMax = new Vector2(-UiSpacing.Medium, -150);
        list.Rect().OffsetMin = new Vector2(UiSpacing.Medium, UiSpacing.Medium);
        // Made ahead of its AddComponent call so the loop can fill its text lists first. Rows are
        // added in pack order, which keeps list position, button and pack index equal.
        var controller = new BuyEnergyController();
        var buttons = new List<Button>();
        for (int i = 0; i < BuyEnergyController.PackCount; i++)
        {
            // Names carry the pack index: pack 0 has the row "BuyEnergy0Row" and the button
            // "BuyEnergy0".
            var row = list.Card(PackButton + i + "Row", raised: true).Sized(0, 150);
            var o = row.SceneObject;
            var icon = o.CreateImage("Icon", EnergyColour, new Vector2(70, 70));
            icon.CornerRadius = 20;
            icon.RaycastTarget = false;
            icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(UiSpacing.Medium, 0));
            var quantity = o.Label("TxtQuantity", "", UiFontSize.Heading);
            // The label is 500 narrower than the row and starts at 120, past the icon. That leaves
            // 380 on the right for the 300-wide button and its margin.
            quantity.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-500, 0), new Vector2(120, 0));
            var buy = o.Button(PackButton + i, "", ButtonStyle.Primary);
            buy.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(300, 110), new Vector2(-UiSpacing.Medium, 0));
            controller.listTxtQuantity.Add(quantity);
            // The price goes into the button's own label, its first child. Another child placed
            // ahead of it would break this lookup.
            controller.listTxtPrices.Add(buy.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!);
            buttons.Add(buy);
        }
        var page = root.AddComponent(controller);
        back.OnClick.AddListener(page.OnClickButtonBack);
        for (int i = 0; i < buttons.Count; i++)
        {
            // A for loop's variable is shared by the lambdas made in it. Without this copy each
            // button would pass 6, the value after the loop, and OnClickButton would reject it as
            // out of range.
            int index = i;
            buttons[i].OnClick.AddListener(() => page.OnClickButton(index));
        }
    }

    private static void BuildPopup(SceneObject root)
    {
        root.Rect().Stretch();
        // The animation fades the root's group; the dim under the box is a child so its own alpha stays.
        root.AddComponent(new CanvasGroup());
        // Takes the taps outside the box, so they don't reach the screen underneath.
        root.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim, RaycastTarget = true });
        var box = root.Card("Box", raised: true);
        box.RaycastTarget = true;
        box.Rect().Centre(new Vector2(900, 760));
        var b = box.SceneObject;
        b.Label("Title", "OUT OF ENERGY", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 100);
        b.Label("Message", "Refill your energy to the top?", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().TopBand(160, 60);
        var refill = b.Button(RefillButton, "", ButtonStyle.Positive);
        // Heights are offsets from the centre of the 760-high box, whose edges lie at 380 and
        // -380. The refill button spans 155 to 25, the video area 10 to -190 and the close button
        // -235 to -345, so none overlap.
        refill.Rect().Centre(new Vector2(520, 130), new Vector2(0, 90));
        // Read before the gem is added, while the label is the button's first child; the
        // controller writes the refill price into it.
        var price = refill.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        var gem = refill.SceneObject.CreateImage("Diamond", UiPalette.Diamond, new Vector2(56, 56));
        gem.CornerRadius = 28;
        gem.RaycastTarget = false;
        gem.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(40, 0));
        var video = b.Stack("Video");
        video.Rect().Centre(new Vector2(820, 200), new Vector2(0, -90));
        var offer = FreeVideoOfferView.Build(video, FreeVideoKind.Energy);
        var cancel = b.Button(CancelButton, "Close", ButtonStyle.Neutral);
        cancel.Rect().Centre(new Vector2(320, 110), new Vector2(0, -290));
        var anim = root.AddComponent(new Animator { Controller = Popup() });
        // The references are set in the initializer because the controller's Awake adds the button
        // listeners and sets the offer's callbacks, and it skips parts that are null.
        root.AddComponent(new RefillEnergyController { txtPrice = price, anim = anim, offer = offer, buttonRefill = refill, buttonCancel = cancel });
    }

    /// <summary>
    /// "Box" is also the name of the card made in BuildPopup; rename both together.
    /// </summary>
    private static AnimatorController Popup() =>
        ShowHideAnimation.Create("RefillEnergy", "Box", ShowSeconds, HideSeconds);
}
