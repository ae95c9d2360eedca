/*
 * Loads a run twice on the same driver and compares the flag each one takes from the remote
 * configuration; a missing or unreadable value gives false.
 */
namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class RemoteFlagTests
{
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("true", false, true)]
    [InlineData("not a switch", false, false)]
    public void The_one_zombie_flag_is_the_remote_value_active_when_the_run_starts(string? remote, bool firstRun, bool replay)
    {
        string services = remote is null ? "{}"
            : "{\"remoteConfig\": {\"values\": {\"same_zombie_in_all_stage\": \"" + remote + "\"}}}";
        using var game = new RunDriver(new HostSetUp { ServicesJson = services });
        game.Load();
        game.RunSeconds(2.5f);
        Assert.Equal(firstRun, game.Manager.use1ZombieTemplateForAllStage);

        // The remote "true" was not yet active in the first run, so it shows only on this second
        // load.
        game.Load();
        game.RunSeconds(2.5f);
        Assert.Equal(replay, game.Manager.use1ZombieTemplateForAllStage);
    }
}
