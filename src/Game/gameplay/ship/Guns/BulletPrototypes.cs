using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>
/// One sleeping copy of each bullet template, so guns can read a bullet's designer values (its footprint) without
/// firing it. The copies sit under an inactive holder and never wake.
/// </summary>
internal static class BulletPrototypes
{
    private static readonly TemplateShelf<BulletControler?> Copies = new("Bullet templates");

    public static BulletControler? Get(EngineHost host, ObjectTemplate? template)
    {
        if (template is null) return null;
        var shelf = Copies.On(host);
        if (shelf.Read.TryGetValue(template, out var found) && (found is null || found.IsAlive)) return found;
        var controller = host.Templates.Instantiate(template, shelf.Holder.Transform).GetComponent<BulletControler>();
        shelf.Read[template] = controller;
        return controller;
    }
}
