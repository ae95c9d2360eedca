/*
 * Starts the leaderboard check scene on a driven host, reads its rows, then presses two buttons in
 * turn and waits for the passed-player overlay to carry the matching score. The screen size is fed
 * in the constructor, before the scene starts. Tap turns an object's name into a press at the
 * centre of its on-screen rectangle.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leaderboard.PassUser;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Scenes;

public sealed class LeaderboardCheckSceneTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public LeaderboardCheckSceneTests() => _f.Host.Input.FeedScreenSize(new Vector2(540, 960));

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_scene_lists_three_rows_and_its_buttons_show_the_passed_player_with_either_score()
    {
        GameBoot.StartInScene(_f.Host, LeaderboardCheckScene.Name);
        _f.RunSeconds(1f);
        var rows = _f.Host.Scenes.FindComponents<LeaderboardItemController>();
        // Sorting the ranks makes the check independent of the order in which the rows are found.
        Assert.Equal(["01", "02", "03"], rows.Select(r => r.textRank!.Value).Order());
        Assert.Contains(rows, r => r.textName!.Value.EndsWith(LeaderboardItemController.OwnSuffix, StringComparison.Ordinal));

        foreach (var (button, score) in new[] { ("ButtonPassShort", "1024"), ("ButtonPassLong", "1024864") })
        {
            Tap(button);
            // The sample avatar is asked of the local server, which is not running: the show waits for that answer.
            var overlay = PassUserManager.instance!.controller!;
            // The limit is wall-clock time while each pass runs one frame. The score is part of
            // the condition because on the second button the overlay may still be up with 1024.
            var until = DateTime.UtcNow.AddSeconds(10);
            while ((!overlay.SceneObject.ActiveSelf || overlay.textScore!.Value != score) && DateTime.UtcNow < until) _f.Run(1);
            Assert.True(overlay.SceneObject.ActiveSelf);
            Assert.Equal((LeaderboardCheckScene.SampleName, score), (overlay.textName!.Value, overlay.textScore!.Value));
        }
    }

    private void Tap(string name)
    {
        var button = _f.Host.Scenes.Find(name)!.GetComponent<Button>()!;
        _f.Tap(((RectTransform)button.Transform).ScreenRect.Center);
    }
}
