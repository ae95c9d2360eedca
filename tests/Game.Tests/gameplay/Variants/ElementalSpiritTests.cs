/*
 * Checks the three elemental spirits that Ship06's controller owns, on a run driven frame by
 * frame. A spirit waits in state none at posStart, is sent to a slot of the firing pattern, fires
 * there and returns. parternCanPut holds one flag per slot, true while the slot is free, so most
 * tests watch those flags together with the spirits' positions. The special pattern sends spirits
 * out without claiming slots, and a ship reload replaces the whole set.
 */
using LaneShooter.Game.Core.GameInformation;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Spirits;
using LaneShooter.Game.Gameplay.Ship.Variants;
using Xunit;
using SpiritState = LaneShooter.Game.Gameplay.Ship.Spirits.ElementalSpiritController.State;

namespace LaneShooter.Game.Tests.Gameplay.Variants;

public sealed class ElementalSpiritTests
{
    private static PcPlayer06Controller Ship(RunDriver h) => (PcPlayer06Controller)h.Ship;

    private static List<ElementalSpiritController> Spirits(RunDriver h) => Ship(h).elementalSpiritControllers!.ConvertAll(s => s!);

    private static Vector2 OnLane(Transform t) => new(t.Position.X, t.Position.Z);

    [Fact]
    public void Three_spirits_wait_in_a_row_below_the_lane_and_a_skill_reload_makes_no_second_set()
    {
        using var h = ShipRun.Loaded(Zarv_IShipInfo.Type.Ship06);
        h.LineUp.LoadSkillForPlayer();

        var spirits = Spirits(h);
        // Centres of three equal parts of the span from -7.25 to 7.25: 14.5 / 6 is half a part,
        // which gives about -4.833, 0 and 4.833.
        float[] xs = [-7.25f + 14.5f / 6f, 0f, 7.25f - 14.5f / 6f];
        Assert.Equal(3, spirits.Count);
        // Counted over the scenes and not only in the ship's list, so a set left behind by the
        // skill reload would show here as six.
        Assert.Equal(3, h.Host.Scenes.FindComponents<ElementalSpiritController>().Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(xs[i], spirits[i].Transform.Position.X, 3);
            Assert.Equal(-23f, spirits[i].Transform.Position.Z, 3);
            Assert.Equal(new Vector2(xs[i], -23f), spirits[i].posStart, new Vector2Comparer());
            Assert.Equal(SpiritState.none, spirits[i].CurrentState);
        }
        Assert.All(Ship(h).parternCanPut, Assert.True);
    }

    [Fact]
    public void A_summoned_spirit_takes_a_slot_fires_there_and_after_its_time_frees_it_and_goes_back()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship06);
        var ship = Ship(h);
        ElementalSpiritController? summoned = null;
        // Steps one frame at a time so the spirit is caught on the first frame it leaves none,
        // before its stay runs out; gives up after 240 frames.
        for (int i = 0; i < 240 && summoned is null; i++)
        {
            h.Run(1);
            summoned = Spirits(h).Find(s => s.CurrentState != SpiritState.none);
        }
        Assert.NotNull(summoned);
        // With summoning off, no other spirit can take the slot, so the flag read at the end
        // reflects this spirit's release alone.
        ship.canSummonElementalSpirit = false;
        int slot = summoned.currentIndexPartern;
        Assert.False(ship.parternCanPut[slot]);

        h.RunSeconds(0.6f);
        Assert.Equal(SpiritState.fire, summoned.CurrentState);
        Assert.Equal(OnLane(ship.partternOfSpirit!.Transform.GetChild(slot)), OnLane(summoned.Transform), new Vector2Comparer());
        Assert.All(summoned.gunController, g => Assert.Equal(IGunController.State.shot, g.state));
        Assert.All(summoned.gunController, g => Assert.Equal(ship.damageOfElementalSpirit, g.damageBasicOfBullet));

        h.RunSeconds(ship.basicTimeSummonElementalSpirit);
        Assert.Equal(SpiritState.none, summoned.CurrentState);
        Assert.True(ship.parternCanPut[slot]);
        Assert.Equal(summoned.posStart, OnLane(summoned.Transform));
        Assert.All(summoned.gunController, g => Assert.Equal(IGunController.State.none, g.state));
    }

    [Fact]
    public void With_every_spirit_busy_a_tick_moves_none_and_takes_no_slot()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship06);
        var ship = Ship(h);
        var away = new Vector2(0f, 30f);
        foreach (var s in Spirits(h))
        {
            // A shooting time far beyond the length of the test keeps the spirits from going home
            // by themselves.
            s.timeShot = 100f;
            // Index -1 stands for no slot, which is why the flags must still all be true at the
            // end.
            s.SetUpIntro(null, -1, away);
        }
        h.RunSeconds(0.6f);

        // Two full delays make sure at least one summoning tick falls due while no spirit is
        // waiting.
        h.RunSeconds(ship.timeDelayToSummon * 2f);

        Assert.All(Spirits(h), s => Assert.Equal(away, OnLane(s.Transform)));
        Assert.All(Spirits(h), s => Assert.Equal(SpiritState.fire, s.CurrentState));
        Assert.All(ship.parternCanPut, Assert.True);
    }

    [Fact]
    public void The_special_pattern_calls_the_spirits_back_and_sends_each_to_its_own_place_holding_no_slot()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship06);
        var ship = Ship(h);

        ship.SetUpSummonSpecialElementalSpirit();
        h.RunSeconds(0.6f);

        Assert.False(ship.summonSpecialSpirit);
        var special = ship.partternSpecialOfSpirit!.Transform;
        // Child i of the special pattern is the place of spirit i, so the pattern may not have
        // more children than there are spirits.
        for (int i = 0; i < special.ChildCount; i++)
        {
            Assert.Equal(SpiritState.fire, Spirits(h)[i].CurrentState);
            Assert.Equal(OnLane(special.GetChild(i)), OnLane(Spirits(h)[i].Transform), new Vector2Comparer());
        }
        Assert.All(ship.parternCanPut, Assert.True);
    }

    [Fact]
    public void The_spirits_go_with_their_ship()
    {
        using var h = ShipRun.Fly(Zarv_IShipInfo.Type.Ship06);
        // Copied before the reload, so the old objects can still be asked about afterwards.
        var old = Ship(h).elementalSpirits!.ToArray();

        h.LineUp.ForceReloadPlayer();
        h.Run(1);

        Assert.All(old, o => Assert.False(SceneObject.Exists(o)));
        Assert.Equal(3, h.Host.Scenes.FindComponents<ElementalSpiritController>().Count);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Equality within a tolerance has no matching hash, so one constant keeps the rule that
        /// equal values hash alike.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
