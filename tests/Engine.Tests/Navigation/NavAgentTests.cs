/*
 * Runs a navigation agent inside an engine host and checks how it travels, stops, warps and copes
 * with bad numbers. Boot builds the host and the agent, and Run ticks the host at a fixed 60
 * frames a second for a given time. The tests change the agent's properties between runs and read
 * back its position and velocity. Boot's caller owns the host, so each test disposes it with a
 * using declaration.
 */
using System.Numerics;
using LaneShooter.Engine.Navigation;

namespace LaneShooter.Engine.Tests.Navigation;

public class NavAgentTests
{
    private const float Frame = 1 / 60f;

    private static (EngineHost host, NavAgent agent) Boot(Vector3 start)
    {
        var host = new EngineHost();
        var o = host.Scenes.CreateObject("monster");
        o.Transform.Position = start;
        var agent = o.AddComponent<NavAgent>();
        return (host, agent);
    }

    private static void Run(EngineHost host, float seconds)
    {
        // Rounds because the float quotient may land just under a whole number, and a plain cast
        // would then drop a frame. For example, 0.25 seconds gives 15 ticks.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++) host.Tick(Frame);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void Agent_walks_to_its_destination_and_stops_within_the_stopping_distance(float stopping)
    {
        // The start is one unit higher than the destination. The agent must keep that height, and
        // the remaining distance must leave it out, or it could not come near zero.
        var (host, agent) = Boot(new Vector3(0, 1, 0));
        using var _ = host;
        agent.Speed = 4;
        agent.StoppingDistance = stopping;
        agent.Destination = new Vector3(3, 0, 8);

        // The way is about 8.54 units, a little over two seconds at speed 4, so five seconds leave
        // time to arrive.
        Run(host, 5);

        Assert.InRange(agent.RemainingDistance, stopping - 0.05f, stopping + 0.01f);
        Assert.True(agent.HasArrived);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(1f, agent.Transform.Position.Y);
        var before = agent.Transform.Position;
        Run(host, 1);
        Assert.Equal(before, agent.Transform.Position);
    }

    [Fact]
    public void Agent_speeds_up_by_its_acceleration_and_never_passes_its_speed()
    {
        var (host, agent) = Boot(Vector3.Zero);
        using var _ = host;
        agent.Speed = 5;
        agent.Acceleration = 10;
        agent.Destination = new Vector3(0, 0, -100);

        Run(host, 0.25f);
        // A quarter of a second at acceleration 10 gives 2.5, half the top speed, so the ramp is
        // still under way.
        Assert.Equal(2.5f, agent.Velocity.Length(), 1);
        Run(host, 2);
        Assert.Equal(5f, agent.Velocity.Length(), 3);
        Assert.True(agent.Velocity.Z < 0 && agent.Velocity.X == 0);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, agent.Transform.Forward) < 0.01f);
    }

    [Fact]
    public void Stopped_agent_stays_put_then_resumes_toward_the_same_destination()
    {
        var (host, agent) = Boot(Vector3.Zero);
        using var _ = host;
        agent.Destination = new Vector3(10, 0, 0);
        Run(host, 0.5f);
        agent.IsStopped = true;
        var held = agent.Transform.Position;

        Run(host, 1);
        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        Run(host, 1);
        Assert.True(agent.Transform.Position.X > held.X);
    }

    [Fact]
    public void Switched_off_agent_leaves_moves_to_others_and_warp_places_it_at_once()
    {
        var (host, agent) = Boot(Vector3.Zero);
        using var _ = host;
        agent.Destination = new Vector3(0, 0, 10);
        agent.Enabled = false;
        Run(host, 1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.Warp(new Vector3(2, 0, 9));
        agent.Enabled = true;
        Assert.Equal(new Vector3(2, 0, 9), agent.Transform.Position);
        // The destination survives being switched off: from (2, 0, 9) to (0, 0, 10) is the square
        // root of 5, about 2.236.
        Assert.Equal(2.236f, agent.RemainingDistance, 2);
    }

    [Fact]
    public void Bad_numbers_are_refused_and_a_zero_speed_never_moves()
    {
        var (host, agent) = Boot(Vector3.Zero);
        using var _ = host;
        agent.Speed = float.NaN;
        agent.Acceleration = float.PositiveInfinity;
        agent.Destination = new Vector3(float.NaN, 0, 0);
        Assert.False(agent.HasPath);
        agent.Destination = new Vector3(0, 0, 50);
        Run(host, 1);
        // The agent averages 3.5 units a second here, although its speed was last given as NaN.
        Assert.Equal(3.5f, agent.Transform.Position.Z, 2);

        agent.Acceleration = 8;
        agent.Speed = 0;
        var held = agent.Transform.Position;
        Run(host, 1);
        Assert.Equal(held, agent.Transform.Position);
        // Dividing by a zero speed or length would show up here as NaN.
        Assert.True(MathUtil.IsFinite(agent.Velocity));
    }
}
