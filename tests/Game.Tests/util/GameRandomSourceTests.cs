/*
 * Pins down where the game's random numbers come from: the generator belongs to the running host
 * and follows its seed. A second GameRandom with the same seed serves as the reference and must be
 * drawn in step with the game's source. Replacing the source lasts until it is set to null or its
 * host is disposed.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Util;

public sealed class GameRandomSourceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(42)]
    public void The_game_draws_the_sequence_of_the_hosts_seed(int seed)
    {
        var expected = new GameRandom(seed);
        using var kit = new TestHost(new HostSetUp { Seed = seed });

        for (int i = 0; i < 50; i++)
        {
            // The three kinds of draw advance the same sequence, so both sides must make them in
            // the same order.
            Assert.Equal(expected.Range(0, 1000), GameRandomSource.Range(0, 1000));
            Assert.Equal(expected.Range(-5f, 5f), GameRandomSource.Range(-5f, 5f));
            Assert.Equal(expected.Value, GameRandomSource.Value);
        }
    }

    [Fact]
    public void Without_a_running_host_there_is_no_generator_to_draw_from()
    {
        // Establishes the precondition: with a host still current, neither call below would have a
        // reason to throw.
        Assert.Null(EngineHost.Current);

        Assert.Throws<InvalidOperationException>(() => GameRandomSource.Range(0, 10));
        Assert.Throws<InvalidOperationException>(() => GameRandomSource.Source = new ScriptedRandom());
    }

    [Fact]
    public void A_scripted_source_replaces_the_generator_of_its_own_host_only()
    {
        var expected = new GameRandom(7);
        using (new TestHost(new HostSetUp { Seed = 7 }))
        {
            Assert.Equal(expected.Range(0, 100), GameRandomSource.Range(0, 100));
            GameRandomSource.Source = new ScriptedRandom(ints: [99]);
            Assert.Equal(99, GameRandomSource.Range(0, 100));

            // The scripted draw took nothing from the generator, which carries on where it was.
            GameRandomSource.Source = null;
            Assert.Equal(expected.Range(0, 100), GameRandomSource.Range(0, 100));
            // Left in place on purpose when the host is disposed, so the next host can show that
            // it did not inherit the script.
            GameRandomSource.Source = new ScriptedRandom(ints: [99]);
        }

        using var next = new TestHost(new HostSetUp { Seed = 7 });
        Assert.Equal(new GameRandom(7).Range(0, 100), GameRandomSource.Range(0, 100));
    }
}
