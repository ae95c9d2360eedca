/*
 * Checks the scramble that turns one text into another, first as single frames computed from text,
 * progress and seed, then as a tween on a live text component. The tween tests advance a host by
 * hand through Run, so the time that has passed is set by the test and not by the clock.
 */
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class TextScrambleTests
{
    private static void Run(EngineHost host, float seconds)
    {
        for (float t = 0; t < seconds; t += 1 / 60f) host.Tick(1 / 60f);
    }

    /// <summary>
    /// The settled count is progress times length, rounded down: 0.99 * 6 = 5.94 leaves 5 settled,
    /// and 0.25 * 8 gives 2.
    /// </summary>
    [Theory]
    [InlineData("12,345", 0f, 0)]
    [InlineData("12,345", 0.5f, 3)]
    [InlineData("12,345", 0.99f, 5)]
    [InlineData("Level up", 0.25f, 2)]
    [InlineData("9", 0f, 0)]
    public void A_frame_keeps_the_new_texts_length_and_settles_it_from_the_left(string end, float progress, int settled)
    {
        string shown = TextScramble.Frame(end, progress, 12345u);
        // No seed lets an unsettled character show its own value.
        for (uint seed = 1; seed < 200; seed++)
            for (int i = settled; i < end.Length; i++)
                if (!char.IsWhiteSpace(end[i])) Assert.NotEqual(end[i], TextScramble.Frame(end, progress, seed)[i]);

        Assert.Equal(end.Length, shown.Length);
        Assert.Equal(end[..settled], shown[..settled]);
        Assert.NotEqual(end, shown);
        // Spaces keep their place even in the unsettled part, so word breaks do not jump about.
        for (int i = 0; i < end.Length; i++)
            if (char.IsWhiteSpace(end[i])) Assert.Equal(end[i], shown[i]);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void The_tween_lands_on_the_new_text_whatever_its_duration(float duration)
    {
        using var host = new EngineHost();
        var text = host.CreateCanvas("c", 0).SceneObject.CreateUiChild("gold").AddComponent(new Text { Value = "100" });

        var tween = text.ScrambleTo("2100", duration);
        Run(host, 0.5f);
        // Only the one-second case is still under way here; zero and NaN durations have no
        // midpoint to check. The length is already 4, although the old text had 3 characters.
        if (duration == 1f)
        {
            Assert.Equal(4, text.Value.Length);
            Assert.NotEqual("2100", text.Value);
        }
        // Together the two runs pass 1.1 seconds, just beyond the longest duration.
        Run(host, 0.6f);

        Assert.Equal("2100", text.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Killing_the_texts_tweens_stops_the_scramble()
    {
        using var host = new EngineHost();
        var text = host.CreateCanvas("c", 0).SceneObject.CreateUiChild("gold").AddComponent(new Text { Value = "100" });
        text.ScrambleTo("2100", 1f);
        Run(host, 0.3f);
        string shown = text.Value;

        // One tween is killed at 0.3 of its second; left alive, it would still be changing the
        // text during the next run.
        Assert.Equal(1, text.KillTweens());
        Run(host, 0.3f);

        Assert.Equal(shown, text.Value);
    }
}
