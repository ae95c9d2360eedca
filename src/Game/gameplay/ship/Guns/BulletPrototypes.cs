using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>
/// One sleeping copy of each bullet template, so guns can read a bullet's designer values (its footprint) without
/// firing it. The copies sit under an inactive holder and never wake.
/// </summary>
internal static class BulletPrototypes
{
    private static readonly Dictionary<ObjectTemplate, BulletControler?> Copies = new();
    private static SceneObject? _holder;

    static BulletPrototypes() => EngineHost.RegisterStaticReset(Clear);

    public static BulletControler? Get(EngineHost host, ObjectTemplate? template)
    {
        if (template is null) return null;
        if (!SceneObject.Exists(_holder) || _holder!.Host != host)
        {
            Clear();
            _holder = host.Scenes.CreateObject("Bullet templates");
            _holder.SetActive(false);
            _holder.KeepOnSceneLoad();
        }
        if (Copies.TryGetValue(template, out var found) && (found is null || found.IsAlive)) return found;
        var copy = host.Templates.Instantiate(template, _holder.Transform);
        var controller = copy.GetComponent<BulletControler>();
        Copies[template] = controller;
        return controller;
    }

    private static void Clear()
    {
        Copies.Clear();
        _holder = null;
    }
}
