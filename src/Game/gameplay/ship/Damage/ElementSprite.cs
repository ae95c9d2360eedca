using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>One object template per bullet element: hit effects, critical effects or the bullets themselves.</summary>
public sealed class ElementSprite
{
    public ObjectTemplate? normal;
    public ObjectTemplate? fire;
    public ObjectTemplate? ice;
    public ObjectTemplate? lightning;
    public ObjectTemplate? dark;

    /// <summary>The entry of an element; values outside the five have none.</summary>
    public ObjectTemplate? Get(BulletInfo.Element element) => element switch
    {
        BulletInfo.Element.normal => normal,
        BulletInfo.Element.fire => fire,
        BulletInfo.Element.ice => ice,
        BulletInfo.Element.lightning => lightning,
        BulletInfo.Element.dark => dark,
        _ => null,
    };
}
