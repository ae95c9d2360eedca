using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>A gun-setup helper: hands out the newest bullet and shot-effect templates of its lists.</summary>
public sealed class AssignBulletTemplate : Behaviour
{
    public SceneObject? gun;
    public List<ObjectTemplate> bullets = new();
    public List<ObjectTemplate> shotEffects = new();

    public ObjectTemplate? AddBullet() => bullets.Count > 0 ? bullets[^1] : null;

    public ObjectTemplate? AddEffect() => shotEffects.Count > 0 ? shotEffects[^1] : null;
}
