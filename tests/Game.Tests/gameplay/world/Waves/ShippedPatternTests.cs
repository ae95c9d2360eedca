/*
 * Checks the real wave patterns named by the shipped stages, not ones built for a test. Pattern
 * names are read from every area of the stage catalogue, instantiated from their templates under
 * one inactive holder, and inspected without being run. Failures are gathered in a list, so one
 * run reports every offender.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

/// <summary>The wave patterns the shipped stages name, as the lane gets them.</summary>
public sealed class ShippedPatternTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());
    private readonly SceneObject _holder;

    public ShippedPatternTests()
    {
        _game.Load();
        _holder = _game.Host.Scenes.CreateObject("Patterns");
        // Switched off before anything is put under it, so the instantiated patterns are inactive
        // in the scene while they are inspected.
        _holder.SetActive(false);
    }

    public void Dispose() => _game.Dispose();

    private List<(string pattern, WavePlaceHolder slot)> ShippedSlots()
    {
        // Areas may share a pattern, so the set keeps each name once; ordinal order makes the
        // report the same on any culture.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var stage in StageCatalog.Current.stages!)
            foreach (var area in stage.areaInfos!)
                names.UnionWith(area.wavePatterns!);
        var slots = new List<(string, WavePlaceHolder)>();
        foreach (var name in names)
        {
            var o = _game.Host.Templates.Instantiate(_game.Host.Templates.Get(name), _holder.Transform);
            foreach (var slot in o.GetComponent<WavePatternController>()!.monsters!) slots.Add((name, slot));
        }
        return slots;
    }

    [Fact]
    public void Every_slot_with_its_random_box_lies_inside_the_lane_the_ship_can_reach()
    {
        var outside = new List<string>();
        foreach (var (pattern, slot) in ShippedSlots())
        {
            // randomPosition.x is the full width of the box, so half of it is added to the slot's
            // distance from the middle. A slot at x = -5 with a box 4 wide reaches 7.
            float reach = MathF.Abs(slot.Transform.LocalPosition.X) + slot.randomPosition.x / 2f;
            if (reach > PcPlayerManagerMover.Limit) outside.Add($"{pattern}/{slot.SceneObject.Name} at {reach:0.00}");
        }

        Assert.Empty(outside);
    }

    [Fact]
    public void Every_shipped_area_has_a_zombie_pattern_that_brings_an_armoured_monster()
    {
        var without = new List<string>();
        foreach (var stage in StageCatalog.Current.stages!)
            foreach (var area in stage.areaInfos!)
            {
                bool armoured = false;
                foreach (var name in area.wavePatterns!)
                    armoured |= BringsArmour(name);
                if (!armoured) without.Add(area.name!);
            }

        Assert.Empty(without);
    }

    /// <summary>
    /// Only patterns of type Zombie count, so armour in another type gives false. Each slot
    /// template is instantiated because hasArmor is read from the monster component; null templates
    /// are skipped, and the first armoured monster ends the search.
    /// </summary>
    private bool BringsArmour(string pattern)
    {
        var templates = _game.Host.Templates;
        var root = templates.Instantiate(templates.Get(pattern), _holder.Transform).GetComponent<WavePatternController>()!;
        if (root.type != WaveType.Zombie) return false;
        foreach (var slot in root.monsters!)
            foreach (var template in slot.templates)
                if (template is not null && templates.Instantiate(template, _holder.Transform).GetComponent<MonsterControler>() is { hasArmor: true })
                    return true;
        return false;
    }
}
