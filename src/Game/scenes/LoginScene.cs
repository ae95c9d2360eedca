/*
 * Builds the sign-in canvas in one pass: the start-up objects, title and manager component first,
 * then two stretched panels whose buttons call the manager's click handlers. The manager receives
 * the four sign-in buttons and both panels through its fields, so it has to exist before the
 * buttons are made. Build only lays things out and wires them; which panel the player sees is left
 * to the manager.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// The "Login" scene: the start-up objects, the title, and the two faces of the sign-in screen, tap to play or the
/// ways in. The first button of either face sits on the same spot, so one tap there always starts the game.
/// </summary>
public static class LoginScene
{
    public const string TapToPlayButtonName = "ButtonTapToPlay";
    public const string GuestButtonName = "ButtonPlayAsGuest";
    public const string FacebookButtonName = "ButtonLoginFacebook";
    public const string GooglePlayButtonName = "ButtonLoginGooglePlay";
    public const string GameCenterButtonName = "ButtonLoginGameCenter";

    /// <summary>
    /// Offset of row 0 from the panel's centre. Lower rows are counted down from here, so changing
    /// it moves both faces together.
    /// </summary>
    private static readonly Vector2 FirstSpot = new(0, -300);
    private static readonly Vector2 ButtonSize = new(600, 150);
    /// <summary>
    /// Measured from one button's centre to the next, so with buttons 150 high it leaves 30 between
    /// rows.
    /// </summary>
    private const float ButtonGap = 180;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        // The start-up code gets a callback for making its objects, so they are created through
        // this scene's builder.
        BootScene.AddStartupObjects(host, name => scene.Object(name));

        var canvas = host.Screen("Canvas");
        canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>() });
        var title = canvas.Label("Title", "LaneShooter", UiFontSize.Display, TextAnchor.MiddleCenter);
        title.Rect().Centre(new Vector2(1000, 160), new Vector2(0, 300));
        var manager = canvas.AddComponent<Zarv_LoginSceneManager>();

        var tapToPlay = canvas.CreateStretched("PanelTapToPlay");
        var play = Button(tapToPlay, TapToPlayButtonName, "Tap to play", ButtonStyle.Positive, manager.OnButtonTapToPlayClicked, 0);
        // Only the size departs from the shared button, 160 high instead of 150; the position the
        // helper gave for row 0 is kept.
        play.SceneObject.Rect().SizeDelta = new Vector2(600, 160);
        play.SceneObject.GetComponentInChildren<Text>()!.FontSize = UiFontSize.Emphasis;

        var buttons = canvas.CreateStretched("PanelButtons");
        manager.btnPlayAsGuest = Button(buttons, GuestButtonName, "Play as Guest", ButtonStyle.Positive, manager.OnButtonPlayAsGuestClicked, 0);
        manager.btnLoginFacebook = Button(buttons, FacebookButtonName, "Login with Facebook", ButtonStyle.Primary, manager.OnButtonLoginFacebookClicked, 1);
        manager.btnLoginGooglePlay = Button(buttons, GooglePlayButtonName, "Sign in with Google Play", ButtonStyle.Neutral, manager.OnButtonLoginGooglePlayClicked, 2);
        manager.btnLoginGameCenter = Button(buttons, GameCenterButtonName, "Game Center", ButtonStyle.Neutral, manager.OnButtonLoginGameCenterClicked, 3);

        manager.panelTapToPlay = tapToPlay;
        manager.panelButtons = buttons;
        // Nothing shows until the player data is in and the manager picks the face.
        tapToPlay.SetActive(false);
        buttons.SetActive(false);
    }

    private static Button Button(SceneObject panel, string name, string label, ButtonStyle style, Action onClick, int row)
    {
        var button = panel.Button(name, label, style, onClick);
        // Y drops by one gap per row: row 0 sits at -300, row 1 at -480 and row 3 at -300 - 540 =
        // -840.
        button.SceneObject.Rect().Centre(ButtonSize, FirstSpot - new Vector2(0, row * ButtonGap));
        return button;
    }
}
