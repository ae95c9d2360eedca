/*
 * Checks that the killstreak tuning file loads and that a bad one is refused with an error naming
 * the file and the field. Each test works on its own copy of the content, so a broken file can be
 * written without touching the shipped one.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Tests.Core;

namespace LaneShooter.Game.Tests.Gameplay.Hud;

public sealed class KillstreakTuningTests
{
    [Fact]
    public void The_shipped_tuning_loads()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory });
        var tuning = KillstreakTuning.instance!;
        Assert.True(tuning.duration > 0f && tuning.minScale <= 1f && tuning.scoreMultiplierPerKill > 0f);
    }

    /// <summary>
    /// In order: a minScale of zero, one above 1, a missing duration, a duration given as text, and
    /// a field the tuning does not know.
    /// </summary>
    [Theory]
    [InlineData("{ \"duration\": 2, \"scaleDecrease\": 1, \"minScale\": 0, \"scoreMultiplierPerKill\": 0.1 }", "minScale")]
    [InlineData("{ \"duration\": 2, \"scaleDecrease\": 1, \"minScale\": 1.5, \"scoreMultiplierPerKill\": 0.1 }", "minScale")]
    [InlineData("{ \"scaleDecrease\": 1, \"minScale\": 0.5, \"scoreMultiplierPerKill\": 0.1 }", "duration")]
    [InlineData("{ \"duration\": \"2\", \"scaleDecrease\": 1, \"minScale\": 0.5, \"scoreMultiplierPerKill\": 0.1 }", "duration")]
    [InlineData("{ \"duration\": 2, \"scaleDecrease\": 1, \"minScale\": 0.5, \"scoreMultiplierPerKill\": 0.1, \"window\": 3 }", "window")]
    public void A_broken_tuning_names_its_field(string json, string field)
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory });
        // Must be written before instance is read, since that read loads the file and throws.
        content.Write("Data/" + KillstreakTuning.ResourceName + ".json", json);

        var error = Assert.Throws<GameContentException>(() => KillstreakTuning.instance);
        Assert.Equal("Data/KillStreak.json", error.File);
        Assert.Equal(field, error.Field);
    }
}
