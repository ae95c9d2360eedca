/*
 * Spawns a boss in a real run and checks the warning popup it raises: hidden beforehand, then its
 * texts, clips and sounds in order. xUnit builds the class anew for each test, so the
 * constructor's flight and Dispose's clean-up belong to one test only. Within the long test the
 * waits add up on one clock, so changing one shifts each check after it.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Bosses.Warning;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

public sealed class BossWarningTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public BossWarningTests() => _game.InFlight();

    public void Dispose() => _game.Dispose();

    private int Played(string sound)
    {
        int n = 0;
        foreach (var s in _game.Host.Audio.PlayedSounds)
            if (s == sound) n++;
        return n;
    }

    [Fact]
    public void The_run_makes_the_warning_ahead_hidden_under_the_safe_area()
    {
        var popup = BossWarningManager.instance!.controller!;
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Same(ScreenRectController.instance!.safeArea, popup.Transform.Parent);
    }

    [Fact]
    public void The_warning_shows_name_and_level_pulses_then_hides_and_the_boss_coming_sound_follows_a_second_later()
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader, hpLevel: 7);
        boss.Run();
        _game.Run(1);
        var popup = BossWarningManager.Controller;
        Assert.True(BossWarningManager.isShowing);
        Assert.Equal(boss.bossName, popup.TextBossName!.Value);
        Assert.Equal("Level 7", popup.TextBossLevel!.Value);
        Assert.Equal(1, Played(popup.ClipSound!));
        Assert.Equal(BossWarningController.Begin, popup.animBackground!.CurrentClipName);
        Assert.Equal(BossWarningController.Begin, popup.animForeground!.CurrentClipName);

        // At 0.85 seconds the popup has left its Begin clip but the second sound is not yet due;
        // 0.2 more brings the total to 1.05, just past the one-second delay.
        _game.RunSeconds(0.85f);
        Assert.Equal(0, Played("bossComing"));
        Assert.Equal(BossWarningController.ShowClip, popup.animBackground.CurrentClipName);
        _game.RunSeconds(0.2f);
        Assert.Equal(1, Played("bossComing"));

        // About 2.85 seconds in the closing clip is playing, and by about 3.25 the popup must no
        // longer count as showing.
        _game.RunSeconds(1.8f);
        Assert.Equal(BossWarningController.End, popup.animBackground.CurrentClipName);
        _game.RunSeconds(0.4f);
        Assert.False(BossWarningManager.isShowing);
    }
}
