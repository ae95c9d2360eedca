/*
 * Builds the template for one day of the daily-reward week as a fixed-size card. The texts for
 * title and reward start empty, and the controller added last fills them in InitData. The Get
 * button and the done mark are both built here, and the controller's RefreshData decides which of
 * them shows.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.DailyReward;

/// <summary>The day cell template "DailyRewardDay": the day, the reward's icon and amount, a Get button or a done tick.</summary>
public static class DailyRewardViews
{
    public const string DayTemplate = "DailyRewardDay";
    public static readonly Vector2 DaySize = new(300, 360);

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(DayTemplate)) templates.RegisterUi(DayTemplate, BuildDay);
    }

    private static void BuildDay(SceneObject root)
    {
        root.Rect().SizeDelta = DaySize;
        root.Card("Card").Rect().Fill();
        var title = root.Label("TextTitle", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        title.Rect().TopBand(10, 60);
        var icon = root.CreateUiChild("Icon").AddComponent(new Image { CornerRadius = 40, RaycastTarget = false });
        // A side inset of 95 on a card 300 wide leaves 110, the same as the height, so the icon is
        // square.
        icon.Rect().TopBand(80, 110, 95);
        var info = root.Label("TextRewardInfo", "", UiFontSize.Caption, TextAnchor.MiddleCenter);
        info.Rect().TopBand(200, 60, 10);
        var get = root.Button("ButtonGet", "Get", ButtonStyle.Positive, null);
        get.Rect().BottomBand(12, 80, 30);
        // Kept as a scene object, not a text, because the controller switches the whole object on
        // and off. It takes the same band as the Get button, so the two must not be active
        // together.
        var done = root.Label("Complete", "✓ Done", UiFontSize.Body, TextAnchor.MiddleCenter).SceneObject;
        done.GetComponent<Text>()!.Color = UiPalette.Positive;
        done.Rect().BottomBand(12, 80, 30);
        root.AddComponent(new DailyReward_PanelRewardDetail_Controller
        {
            txtTitle = title, imgIcon = icon, txtRewardInfo = info, btnGet = get, btnComplete = done,
        });
    }
}
