/*
 * Fills the template catalogue twice on one host and checks that a name still gives the very same
 * object. The theory repeats this for a sample of names drawn from the different template
 * families, each case with its own host.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Templates.World;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Templates;

public sealed class TemplateCatalogueTests : IDisposable
{
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Names come from the families' own constants and naming methods, so the list follows a change
    /// of naming scheme. An index of ^1 takes a list's last entry, and the sub gun's number is the
    /// length of the multiplier table, so ten entries would give 10.
    /// </summary>
    public static TheoryData<string> OneOfEachFamily => new()
    {
        ShipTemplates.NameOf(Zarv_IShipInfo.Type.Ship09),
        ShipBulletTemplates.NameOf(ShipBulletTemplates.Kind.Beam, BulletInfo.Element.dark),
        ExplosionTemplates.ReviveName,
        ShipGunTemplates.NameOf(ShipGunTemplates.SubGunColumn3Name, ShipTemplates.DamageMultiplierPerLevel.Length),
        MonsterTemplates.NameOf(MonsterControler.IDMonster.superArmoredMonster),
        MonsterKind.ZombieNames[^1],
        WaveMemberTemplates.Holder,
        BossTemplates.PatternNameOf(BossKind.All[^1].BossName),
        BossTemplates.NameOf(BossKind.All[0]),
        BackgroundTiles.RoadB,
        SceneLoadingTemplates.LoadingScreen,
        AlertPanelView.TemplateName,
    };

    // Pools sort their copies by template, so a second registration under a name would split a pool in two.
    [Theory]
    [MemberData(nameof(OneOfEachFamily))]
    public void Filling_again_keeps_the_template_boot_made(string name)
    {
        TemplateCatalogue.Fill(_kit.Host);
        var booted = TemplateCatalogue.Get(_kit.Host, name);

        TemplateCatalogue.Fill(_kit.Host);

        // Compares references, since an equal but newly built template would still be a second
        // one.
        Assert.Same(booted, TemplateCatalogue.Get(_kit.Host, name));
    }
}
