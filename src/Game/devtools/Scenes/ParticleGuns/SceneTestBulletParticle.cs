/*
 * Build fills the scene with a camera, a ground plane and, for each lane, one gun and one target
 * respawner. Lanes, Styles, Elements and Targets are parallel arrays read with the same index, so
 * lane 0 pairs singleShot, fire and monsterLv01. Each gun is installed, given its range and then
 * set up while the scene is being built. No monster is made at that point: each respawner spawns
 * its own when it starts and replaces it after a death.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates.Pets;
using LaneShooter.Game.UI.Framework.ScreenFitting;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>
/// The three styles of the first particle guns (single, row and power) side by side on a lane, each streaming at a
/// monster that comes back when killed; the middle lane's is armoured, so its hits show red numbers.
/// </summary>
public static class SceneTestBulletParticle
{
    public const string Name = "SceneTestBulletParticle";
    public const float Range = 30f;
    public const float TargetDistance = 14f;
    /// <summary>
    /// Lane centres on x. This array's length drives the loop in Build, so a lane added here needs
    /// an entry in the other three arrays too, or the index runs past their end.
    /// </summary>
    public static readonly float[] Lanes = [-4f, 0f, 4f];

    private static readonly GunParticleController.StyleShot[] Styles =
        [GunParticleController.StyleShot.singleShot, GunParticleController.StyleShot.multiShot, GunParticleController.StyleShot.powerShot];

    private static readonly BulletInfo.Element[] Elements = [BulletInfo.Element.fire, BulletInfo.Element.ice, BulletInfo.Element.lightning];

    private static readonly MonsterControler.IDMonster[] Targets =
        [MonsterControler.IDMonster.monsterLv01, MonsterControler.IDMonster.superArmoredMonster, MonsterControler.IDMonster.monsterLv02];

    public static void Build(SceneBuilder scene)
    {
        // This is static state, so it replaces whatever seams an earlier scene left in place.
        GamePlaySeams.Current = GamePlaySeams.StandIns();
        AddCamera(scene);
        var ground = scene.Object("Ground");
        ground.Transform.Position = new Vector3(0f, 0f, 12f);
        ground.Transform.LocalScale = new Vector3(1.4f, 1f, 4f);
        ground.AddComponent(new ShapeRenderer { Shape = ShapeKind.Plane, Color = Color.FromHex("#2b3245") });
        for (int i = 0; i < Lanes.Length; i++)
        {
            var holder = scene.Object("Gun_" + Styles[i]);
            holder.Transform.Position = new Vector3(Lanes[i], 1f, 0f);
            var gun = ParticleGunParts.Add(holder, Styles[i], Elements[i], ParticleGunParts.RowsFrom(null, 1));
            gun.Install(1);
            gun.CurrentRangeShot = Range;
            gun.SetUpShot();
            var lane = scene.Object("Lane_" + i);
            lane.AddComponent(new ParticleTargetRespawner { id = Targets[i], position = new Vector3(Lanes[i], 0f, TargetDistance) });
        }
    }

    private static void AddCamera(SceneBuilder scene)
    {
        var o = scene.Object("Main Camera");
        o.Tag = Camera.MainCameraTag;
        o.Transform.Position = new Vector3(0f, 14f, -8f);
        // From y 14, z -8 to y 0, z 9 the view drops 14 over 17 forward, about 39 degrees down.
        o.Transform.LookAt(new Vector3(0f, 0f, 9f));
        o.AddComponent(new Camera { FieldOfView = 55f, ClearMode = CameraClearMode.SolidColor, BackgroundColor = Color.FromHex("#101a33"), FarClip = 200f });
        o.AddComponent<CameraResizer>();
    }
}
