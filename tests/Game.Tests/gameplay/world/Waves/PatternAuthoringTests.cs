/*
 * Checks the authoring steps that turn hand-placed slots into a usable wave pattern.
 * GeneratePrivateFields gives one slot its pool names and selectors, while LinkAllMonsters and
 * CalculateSizeZ work on a whole pattern root and its children. The tests build bare scene objects
 * on the host and call these steps directly, so no run is loaded.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class PatternAuthoringTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Pairs each template with the pool its member class should lead to; a null pool marks a
    /// template that is not a wave member.
    /// </summary>
    public static TheoryData<string, string?> MembersAndPools => new()
    {
        { WaveMemberTemplates.Walker, Constant.poolNameMonster },
        { BossTemplates.NameOf(BossKind.All[0]), Constant.poolNameBoss },
        { MiniBossTemplates.Hornet, Constant.poolNameMiniBoss },
        { ObstacleTemplates.Barricade, Constant.poolNameMiniBoss },
        { WavePatternTemplates.Row, Constant.poolNameWaves },
        { ItemKind.Of(ItemControler.ItemID.gold00).TemplateName, Constant.poolNameItem },
        { MeteorTemplates.Meteor, Constant.poolNameMeteor },
        { WaveMemberTemplates.Holder, Constant.poolNameItem },
        { WaveMemberTemplates.TutorialSurvivorSlot, Constant.poolNameItem },
        { EffectTemplates.AuraName, null },
    };

    [Theory]
    [MemberData(nameof(MembersAndPools))]
    public void A_slot_takes_its_pool_from_its_members_class_and_drops_a_template_that_is_no_member(string template, string? pool)
    {
        var o = _game.Host.Scenes.CreateObject("slot");
        var slot = o.AddComponent(new WavePlaceHolder());
        slot.templates.Add(_game.Host.Templates.Get(template));

        slot.GeneratePrivateFields();

        Assert.Equal(pool, slot.templatePoolNames[0]);
        // A rejected template leaves null at its index instead of shortening the list, so
        // templates and pool names keep matching positions.
        Assert.Equal(pool is null, slot.templates[0] is null);
        Assert.Single(slot.selectRandomTemplates!);
        Assert.Single(slot.selectTemplateBasedOnStoryMaps!);
    }

    [Fact]
    public void Linking_names_the_slots_drops_the_empty_ones_orders_them_by_z_and_measures_the_pattern()
    {
        var root = _game.Host.Scenes.CreateObject("pattern");
        // The root stands away from zero so that measuring in world space would show: the centre
        // must come out as 2.5, not 102.5.
        root.Transform.Position = new Vector3(0f, 0f, 100f);
        var pattern = root.AddComponent(new WavePatternController());
        var walker = _game.Host.Templates.Get(WaveMemberTemplates.Walker);
        // The z values are out of order on purpose, and the empty slot sits second, so child order
        // and z order differ.
        foreach (var (z, filled) in new[] { (6f, true), (2f, false), (-1f, true), (3f, true) })
        {
            var o = root.CreateChild("slot");
            o.Transform.LocalPosition = new Vector3(0f, 0f, z);
            var slot = o.AddComponent(new WavePlaceHolder());
            if (filled) slot.templates.Add(walker);
        }

        pattern.LinkAllMonsters();
        pattern.CalculateSizeZ();

        var names = pattern.monsters!.ConvertAll(s => s.SceneObject.Name);
        // The number in a name is the child index, not the rank by z. Sorted by z, the filled
        // slots are -1, 3 and 6, which are children 2, 3 and 0.
        Assert.Equal(new[] { "Zombie_Walker(2)", "Zombie_Walker(3)", "Zombie_Walker(0)" }, names);
        Assert.Equal("Empty(1)", root.Transform.GetChild(1).SceneObject.Name);
        // The filled slots span -1 to 6, which gives a size of 7 and a centre of 2.5.
        Assert.Equal(7f, pattern.sizeZ, 3);
        Assert.Equal(2.5f, pattern.centerZ, 3);
        Assert.All(pattern.monsters, s => Assert.Equal(Constant.poolNameMonster, s.templatePoolNames[0]));
    }
}
