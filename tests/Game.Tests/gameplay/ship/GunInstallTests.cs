/*
 * Checks how a gun takes a level from its bulletLevelInfo table and what it keeps when the table
 * cannot serve that level. Each test builds a gun, through the driver or as a bare component,
 * calls Install and reads back the level, the template, the damage or the error log. Levels count
 * from 1, so a table of four rows serves 1 to 4.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class GunInstallTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case starts with its own
    /// driver and an error log of its own.
    /// </summary>
    private readonly WeaponsDriver _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Install(2) comes first to give the gun a state worth keeping. Level 5 against four rows then
    /// logs "5 / 4" and leaves level 2, damage 15 × 2 = 30 and critical chance 2 - 1 = 1, while
    /// level 4 is accepted and gives 60 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(4, 4, false)]
    [InlineData(5, 2, true)]
    [InlineData(int.MaxValue, 2, true)]
    [InlineData(0, 2, true)]
    [InlineData(-3, 2, true)]
    public void Install_of_a_level_outside_the_table_logs_it_and_keeps_the_installed_level(int level, int installed, bool logged)
    {
        var gun = _h.Gun<GunMachineController>(_h.RoundBullet(), 1f, rows: 4);
        gun.weaponAttackPower = 150f;
        gun.Install(2);
        gun.Install(level);

        Assert.Equal(installed, gun.levelOfBullet);
        Assert.Equal(15f * installed, gun.damageBasicOfBullet);
        Assert.Equal(installed - 1, gun.basicCriticalChanceOfBullet);
        Assert.Equal(logged, _h.Host.Log.Errors.Any(e => e.Contains(GunControler.LevelMissingError + level + " / 4")));
    }

    /// <summary>
    /// With no row to fall back on, the gun stays at level 0 without a template, and a later
    /// SetUpShot must spawn nothing.
    /// </summary>
    [Fact]
    public void Install_on_an_empty_table_logs_and_keeps_the_gun_as_it_was()
    {
        var gun = _h.Host.Scenes.CreateObject("gun").AddComponent<GunNormalControler>();
        gun.Install(3);
        Assert.Equal(0, gun.levelOfBullet);
        Assert.Null(gun.bulletTemplate);
        Assert.Single(_h.Host.Log.Errors);

        gun.SetUpShot();
        _h.Run(10);
        Assert.Empty(_h.Spawns);
    }

    /// <summary>
    /// Level 4 stays installed while the table drops to two rows, so a plain lookup by level would
    /// run past the end. The new effect sits on the second row, which lets Assert.Same show that
    /// this row answered.
    /// </summary>
    [Fact]
    public void A_table_that_shrinks_after_install_is_read_at_its_last_row()
    {
        var template = _h.RoundBullet();
        var gun = _h.Gun<GunMachineController>(template, 1f, rows: 4);
        gun.Install(4);
        var effect = new ObjectTemplate("muzzle", _ => { });
        gun.bulletLevelInfo = [gun.bulletLevelInfo[0], new BulletType { effShot = effect, bulletElementSprite = { normal = template } }];

        Assert.Same(effect, gun.effShot);
        Assert.Same(template, gun.CurrentBulletTemplate());
        Assert.Contains(_h.Host.Log.Errors, e => e.Contains(GunControler.LevelMissingError + "4 / 2"));
    }

    /// <summary>
    /// The element has to be set before Install for the template to follow it. The value 9 is no
    /// named element and must end at the normal template.
    /// </summary>
    [Theory]
    [InlineData(BulletInfo.Element.normal, "normal")]
    [InlineData(BulletInfo.Element.fire, "fire")]
    [InlineData(BulletInfo.Element.lightning, "lightning")]
    [InlineData(BulletInfo.Element.dark, "dark")]
    [InlineData((BulletInfo.Element)9, "normal")]
    public void The_bullet_template_follows_the_element_set_before_install(BulletInfo.Element element, string expected)
    {
        var gun = _h.Host.Scenes.CreateObject("gun").AddComponent<GunNormalControler>();
        var row = new BulletType();
        foreach (var name in new[] { "normal", "fire", "ice", "lightning", "dark" })
        {
            // Each template bears the name of its element, so the name alone tells which field the
            // gun picked.
            var t = new ObjectTemplate(name, o => o.AddComponent<BulletControler>());
            switch (name)
            {
                case "normal": row.bulletElementSprite.normal = t; break;
                case "fire": row.bulletElementSprite.fire = t; break;
                case "ice": row.bulletElementSprite.ice = t; break;
                case "lightning": row.bulletElementSprite.lightning = t; break;
                default: row.bulletElementSprite.dark = t; break;
            }
        }
        gun.bulletLevelInfo = [row];
        gun.elementOfBullet = element;
        gun.Install(1);
        Assert.Equal(expected, gun.bulletTemplate!.Name);
    }
}
