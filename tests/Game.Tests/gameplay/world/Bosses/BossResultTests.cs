/*
 * Drives the boss rating and missed popups, mostly through the buttons of a check scene loaded in
 * the constructor. A press taps the middle of a named button and runs a frame; the tests then read
 * the static manager's showing flag and the badges left active. The popups have to close by
 * themselves, so time is advanced and the flag read again.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.World.Bosses.Result;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

public sealed class BossResultTests : IDisposable
{
    private readonly RunDriver _game = new();

    public BossResultTests()
    {
        _game.Host.Scenes.Load(BossCheckScene.Name);
        _game.Run(2);
    }

    public void Dispose() => _game.Dispose();

    private void Press(string button)
    {
        _game.Tap(_game.Host.Scenes.Find(button)!.Rect().ScreenRect.Center);
        // The tap needs a frame to be handled before its effect can be read.
        _game.Run(1);
    }

    /// <summary>
    /// Gathers the names of the active badges, so a leftover badge from an earlier rating would
    /// show as a second entry.
    /// </summary>
    private static List<string> ShownRanks()
    {
        var shown = new List<string>();
        var group = BossResultManager.Controller.GroupRanks!;
        for (int i = 0; i < group.ChildCount; i++)
            if (group.GetChild(i).SceneObject.ActiveSelf) shown.Add(group.GetChild(i).SceneObject.Name);
        return shown;
    }

    [Fact]
    public void The_check_scene_opens_the_rating_with_one_badge_and_its_texts_and_the_rating_hides_itself()
    {
        Assert.False(BossResultManager.isShowing);
        Press("ButtonRatingC");

        Assert.True(BossResultManager.isShowing);
        Assert.Equal(["RankC"], ShownRanks());
        var popup = BossResultManager.Controller;
        // The expected score goes through the same money formatter as the game, so it follows the
        // locale.
        Assert.Equal(StaticObj.convertMoneyToLocalLocale(125400), popup.TextScore!.Value);
        Assert.Equal("01:42", popup.TextFightTime!.Value);
        Assert.Equal("+15,400", popup.TextOtherBonus!.Value);
        _game.RunSeconds(3f);
        Assert.False(BossResultManager.isShowing);
        Assert.Contains(popup.soundShowText!, _game.Host.Audio.PlayedSounds);
        Assert.Contains(popup.soundShowRating!, _game.Host.Audio.PlayedSounds);
    }

    [Theory]
    [InlineData(-3, "RankS")]
    [InlineData(99, "RankD")]
    public void A_rank_outside_the_badges_shows_the_nearest(int rank, string badge)
    {
        // Ranks are held to the range of badges: -3 falls back to the low end, RankS, and 99 to
        // the high end, RankD.
        BossResultManager.DoShowRating(rank, 1, "", "", "", "");
        Assert.Equal([badge], ShownRanks());
    }

    [Fact]
    public void Missed_shows_and_then_hides_itself()
    {
        Press("ButtonMissed");
        Assert.True(BossResultManager.isShowing);
        _game.RunSeconds(2f);
        Assert.False(BossResultManager.isShowing);
    }
}
