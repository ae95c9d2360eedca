using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A developer scene for the mail box, which no screen of the game opens: it signs in to the scripted inbox, shows
/// the pending count and opens the mail box; with <c>--autoplay</c> it answers every row.
/// </summary>
public static class MailBoxCheckScene
{
    public const string Name = "MailBoxCheck";
    public const string CountName = "TextCount";
    public const string OpenButtonName = "ButtonOpenMailBox";

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Mail box check", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(120, 120);
        var count = area.Label(CountName, "Signing in...", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        count.Rect().TopBand(260, 80);
        var driver = area.AddComponent(new MailBoxCheckDriver { count = count, answerAll = LaunchOptions.Current.Autoplay });
        var open = area.Button(OpenButtonName, "Open mail box", ButtonStyle.Primary, driver.Open);
        open.Rect().Centre(new Vector2(600, UiSpacing.ButtonHeight), new Vector2(0, -700));
    }
}
