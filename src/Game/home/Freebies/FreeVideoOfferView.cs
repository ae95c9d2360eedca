/*
 * Lays out the free-video block on a card and returns its FreeVideoOffer with every widget
 * assigned. The ready and waiting layers both lie over the same button, and the offer switches
 * between them. The texts stay empty until the offer is refreshed, so the hosting screen has to
 * call RefreshVideoSpinButton.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Freebies;

/// <summary>The free-video block of a shop screen: the offer text, a watch button while it is ready, and the time left while it waits.</summary>
public static class FreeVideoOfferView
{
    public const string WatchButtonName = "BtnVideo";

    public static FreeVideoOffer Build(SceneObject parent, FreeVideoKind kind, float height = 200)
    {
        var box = parent.Card("FreeVideo", raised: true);
        box.Sized(0, height);
        var o = box.SceneObject;
        var text = o.Label("TxtVideoReward", "", UiFontSize.Body, TextAnchor.MiddleLeft);
        // The text is 420 narrower than the card to leave room for the 340 wide button and the
        // margins.
        text.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-420, 0), new Vector2(UiSpacing.Medium, 0));
        var button = o.Button(WatchButtonName, "WATCH", ButtonStyle.Positive);
        button.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(340, 120), new Vector2(-UiSpacing.Medium, 0));
        var ready = button.SceneObject.CreateStretched("VideoReady");
        // Neither layer takes clicks, so a click on top of them still reaches the button
        // underneath.
        ready.AddComponent(new Image { Color = UiPalette.TransparentWhite, RaycastTarget = false });
        var waiting = button.SceneObject.CreateStretched("VideoCountDown");
        var clock = waiting.AddComponent(new Image { Color = UiPalette.Disabled, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        var countdown = waiting.Label("TxtVideoCountdown", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        countdown.Rect().Stretch();
        // The kind is set in the initializer, before the component is added, so the offer never
        // runs with the wrong counters.
        return o.AddComponent(new FreeVideoOffer
        {
            kind = kind, txtVideoReward = text, btnVideo = button, videoReadyContainer = ready,
            videoCountDownContainer = clock.SceneObject, txtVideoCountdown = countdown,
        });
    }
}
