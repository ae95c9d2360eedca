/*
 * Builds a developer page for the leaderboard's passed-player overlay and its rows. The overlay
 * buttons go through PassUserManager, while Rows instantiates the row template and fills it from a
 * fixed list. Both take their avatar addresses from SampleAvatar, which derives them from the
 * configured web service address.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leaderboard.PassUser;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "LeaderboardCheck": the passed-player overlay with a short and a long score and a hide, and three rows (one the
/// player's own), with avatars from the leaderboard server when it runs.
/// </summary>
public static class LeaderboardCheckScene
{
    public const string Name = "LeaderboardCheck";
    public const string SampleName = "Marta Kowalczyk";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Leaderboard check");
        ui.Button("ButtonPassShort", "Pass 1024", static () => PassUserManager.DoShow(SampleName, "1024", SampleAvatar(), true));
        ui.Button("ButtonPassLong", "Pass 1024864", static () => PassUserManager.DoShow(SampleName, "1024864", SampleAvatar(), true));
        ui.Button("ButtonHide", "Hide", static () => PassUserManager.DoHide());
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
        Rows(scene, ui.Root);
    }

    // The local server draws an avatar for any name under /avatars.
    public static string SampleAvatar()
    {
        // The added slash makes the last path segment count as a folder, so "../" removes just
        // that segment: a service path of /v1/api gives /v1/avatars/, where without the slash it
        // would give /avatars/.
        var api = new Uri(WebserviceHelper.Instance.serviceCheckVersionURL + "/");
        return new Uri(api, "../avatars/" + Uri.EscapeDataString(SampleName) + ".png").ToString();
    }

    private static void Rows(SceneBuilder scene, SceneObject root)
    {
        var template = TemplateCatalogue.Get(scene.Host, LeaderboardRowView.TemplateName);
        (string name, int score, bool me)[] entries = [("Ola Berg", 5400, false), ("", 4100, true), (SampleName, 1024, false)];
        for (int i = 0; i < entries.Length; i++)
        {
            var row = scene.Host.Templates.Instantiate(template, root.Transform).GetComponent<LeaderboardItemController>()!;
            // Rows go downwards 140 apart, at -560, -700 and -840.
            row.Rect().AnchoredPosition = new Vector2(0, -560 - i * 140);
            var (name, score, me) = entries[i];
            // Resolving a bare file name against the sample's address replaces only its last
            // segment, so the avatars folder is kept. The player's own row gets no address.
            var avatar = me ? "" : new Uri(new Uri(SampleAvatar()), Uri.EscapeDataString(name) + ".png").ToString();
            // "D2" pads the rank to two digits, so the first row shows "01".
            row.SetData(new WSLeaderboardItem { fullName = name, score = score, me = me, avatarUrl = avatar }, (i + 1).ToString("D2"));
        }
    }
}
