/*
 * Checks the shipped bus and helicopter aura templates rather than running a ride: the over
 * state's clip must carry one stop event and an explosion event.
 */
using LaneShooter.Engine.Animation;
using LaneShooter.Game.Gameplay.Ship.PowerUps;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Gameplay.Ship.PowerUps;

public sealed class SpeedUpAuraContentTests : IDisposable
{
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    // Without the call the ship would stay hidden, immortal and silent after its speed-up.
    [Theory]
    [InlineData("Aura_Bus")]
    [InlineData("Aura_Helicopter")]
    public void Every_speed_up_aura_ends_its_over_animation_by_stopping(string aura)
    {
        // The catalogue is filled first, so that Get can find the aura by its name.
        TemplateCatalogue.Fill(_kit.Host);
        var o = _kit.Host.Templates.Instantiate(TemplateCatalogue.Get(_kit.Host, aura));

        Assert.NotNull(o.GetComponent<SpeedUpAuraControler>());
        var over = o.GetComponent<Animator>()!.Controller!.GetState(SpeedUpAuraControler.OverTrigger);
        var stop = Assert.Single(over.Clip.Events, e => e.FunctionName == nameof(SpeedUpAuraControler.Stop));
        // An event timed after the state's length would lie beyond the end of the animation.
        Assert.True(stop.Time <= over.Length);
        Assert.Contains(over.Clip.Events, e => e.FunctionName == nameof(SpeedUpAuraControler.PlayExplosion));
    }
}
