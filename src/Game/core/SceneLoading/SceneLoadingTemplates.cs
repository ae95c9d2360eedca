/*
 * Registers the builders for two full-screen canvases, which the template library runs on a root
 * object to make a copy. The loading screen is looked up through the panel list by the
 * SceneLoaderController on its root, the busy overlay by its name. Both are registered inactive,
 * and the code that makes a copy decides when it shows.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The templates of the loading screen and the busy overlay: full-screen canvases above everything else.</summary>
public static class SceneLoadingTemplates
{
    public const string LoadingScreen = "LoadingScreen";
    /// <summary>
    /// Higher than the busy overlay's 900, so the loading screen draws over it if both are active.
    /// </summary>
    public const int LoadingScreenOrder = 1000;
    public const int BusyOverlayOrder = 900;

    private static readonly Color Night = UiPalette.Night;
    private static readonly Color Veil = UiPalette.Scrim;
    private static readonly Color TipColor = UiPalette.LoadingTip;

    /// <summary>Registers both templates unless templates of those names are there already.</summary>
    public static void Register(TemplateLibrary templates)
    {
        // Each name is checked on its own, so a repeated call adds nothing and a template
        // registered earlier under either name is kept.
        if (!templates.Contains(LoadingScreen)) templates.RegisterUi(LoadingScreen, BuildLoadingScreen, active: false);
        if (!templates.Contains(LoadingCanvas.TemplateName)) templates.RegisterUi(LoadingCanvas.TemplateName, BuildBusyOverlay, active: false);
    }

    private static void BuildLoadingScreen(SceneObject o)
    {
        // The inner call runs first, so the scaler is on the object before the component that
        // refers to it.
        o.AddComponent(new CanvasIphoneXSupport { canvasScaler = o.AddComponent(new CanvasScaler()) });
        o.AddComponent(new Canvas { SortingOrder = LoadingScreenOrder });
        // Starts transparent, matching the Hidden state; the fade clips drive this group's alpha
        // between 0 and 1.
        o.AddComponent(new CanvasGroup { Alpha = 0f });
        var background = o.CreateStretched("Background").AddComponent(new Image { Color = Night });
        // Between the start screen's title and its sign-in buttons, so the tip fading in over them covers neither.
        var tip = o.CreateUiChild("Tip");
        // Anchored to 8-92% of the width and 42-58% of the height: on a 1000 by 2000 canvas, 840
        // by 320.
        tip.Rect().Place(new Vector2(0.08f, 0.42f), new Vector2(0.92f, 0.58f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var text = tip.AddComponent(new Text
        {
            Value = "", FontSize = UiFontSize.Message, Alignment = TextAnchor.MiddleCenter, Wrap = true, Color = TipColor, RaycastTarget = false,
        });
        var anim = o.AddComponent(new Animator { Controller = LoadingScreenAnimation.Create() });
        // DoGenerateTip writes into this text, and SceneLoader fires its fades through Anim, which
        // has no other default than null.
        o.AddComponent(new SceneLoaderController { textTip = text, Anim = anim, panelBG = background, background = background });
    }

    private static void BuildBusyOverlay(SceneObject o)
    {
        o.AddComponent(new CanvasIphoneXSupport { canvasScaler = o.AddComponent(new CanvasScaler()) });
        o.AddComponent(new Canvas { SortingOrder = BusyOverlayOrder });
        o.CreateStretched("Veil").AddComponent(new Image { Color = Veil });
        var label = o.CreateUiChild("Label");
        label.Rect().SizeDelta = new Vector2(800, 120);
        label.AddComponent(new Text { Value = "Loading...", FontSize = UiFontSize.Emphasis, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
        // Must sit on the root, where LoadingCanvas looks for it on a fresh copy.
        o.AddComponent(new LoadingCanvas());
    }
}
