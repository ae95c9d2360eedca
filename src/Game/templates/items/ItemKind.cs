/*
 * Holds the table of item kinds that item templates are made from and that lookups by id go
 * through. The table is built once, when the type is first initialised: twelve rows written out by
 * hand, then sixteen guns generated from four models in four rarities. Of searches it by id, so an
 * id must have a row here before a template can be asked for.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Items;

namespace LaneShooter.Game.Templates.Items;

/// <summary>One item kind as the lane shows it: its id, label, rarity, gold, body shape and body colour.</summary>
public sealed record ItemKind(ItemControler.ItemID Id, string Name, GunRarity Rarity, int Gold, ShapeKind Shape, Color Color, float Size)
{
    /// <summary>
    /// Derived from the enum's text, so gold00 gives "Item_gold00"; a value without a named member
    /// prints as its number. Renaming an enum member therefore renames its template.
    /// </summary>
    public string TemplateName => "Item_" + Id;

    /// <summary>
    /// These colours must stay above All: static initialisers run from top to bottom, and BuildAll
    /// would otherwise read them before they are set.
    /// </summary>
    private static readonly Color GoldColor = new(1f, 0.82f, 0.15f);
    private static readonly Color PowerUp = new(0.2f, 0.9f, 1f);
    private static readonly Color GunBody = new(0.75f, 0.78f, 0.85f);

    /// <summary>Gold is a coin, jewels are gems, power-ups are cubes of their own tint, guns are barrels; the ring below is the rarity's.</summary>
    public static readonly ItemKind[] All = BuildAll();

    private static ItemKind[] BuildAll()
    {
        var list = new List<ItemKind>
        {
            new(ItemControler.ItemID.gold00, "Gold", GunRarity.Normal, 1, ShapeKind.Cylinder, GoldColor, 0.9f),
            new(ItemControler.ItemID.gold01, "Emerald", GunRarity.Rare, 3, ShapeKind.Sphere, new Color(0.2f, 1f, 0.4f), 0.8f),
            new(ItemControler.ItemID.gold02, "Sapphire", GunRarity.Epic, 5, ShapeKind.Sphere, new Color(0.25f, 0.45f, 1f), 0.85f),
            new(ItemControler.ItemID.gold03, "Ruby", GunRarity.Legendary, 10, ShapeKind.Sphere, new Color(1f, 0.15f, 0.25f), 0.9f),
            new(ItemControler.ItemID.itemSpeedUp, "Bus", GunRarity.Epic, 0, ShapeKind.Cube, new Color(1f, 0.6f, 0.1f), 1f),
            new(ItemControler.ItemID.itemDoubleBullet, "Dual gun", GunRarity.Rare, 0, ShapeKind.Cube, new Color(0.3f, 1f, 0.4f), 1f),
            new(ItemControler.ItemID.itemMagnet, "Magnet", GunRarity.Rare, 0, ShapeKind.Cube, new Color(1f, 0.2f, 0.3f), 1f),
            new(ItemControler.ItemID.itemDoubleScore, "Double score", GunRarity.Rare, 0, ShapeKind.Cube, new Color(1f, 0.9f, 0.1f), 1f),
            new(ItemControler.ItemID.itemSpeedUpHelicopter, "Helicopter", GunRarity.Epic, 0, ShapeKind.Cube, new Color(0.7f, 0.7f, 0.8f), 1f),
            new(ItemControler.ItemID.itemTreasure, "Treasure", GunRarity.Legendary, 0, ShapeKind.Capsule, GoldColor, 1f),
            new(ItemControler.ItemID.itemLevelUp, "Level up", GunRarity.Epic, 0, ShapeKind.Cone, PowerUp, 1f),
            new(ItemControler.ItemID.itemFireRateUp, "Fire rate", GunRarity.Rare, 0, ShapeKind.Cone, new Color(1f, 0.45f, 0.1f), 1f),
        };
        // The order matters, since the index is added to the id below; it has to follow the order
        // of the gun ids.
        string[] guns = ["Laser", "Spread", "Triple", "Pistol"];
        string[] rarityNames = ["", " +", " ++", " +++"];
        for (int rarity = 0; rarity < 4; rarity++)
            for (int gun = 0; gun < guns.Length; gun++)
            {
                // Normal guns count up from itemLaserGun, while higher rarities start at 50 times
                // the rarity. Rarity 2 with gun 2 gives id 102, labelled "Triple gun ++".
                var id = (ItemControler.ItemID)(rarity == 0 ? (int)ItemControler.ItemID.itemLaserGun + gun : rarity * 50 + gun);
                list.Add(new ItemKind(id, guns[gun] + " gun" + rarityNames[rarity], (GunRarity)rarity, 0, ShapeKind.Capsule, GunBody, 0.9f));
            }
        return list.ToArray();
    }

    /// <summary>
    /// A linear search returning the first match, so a second row with the same id would not be
    /// reached. An id without a row throws instead of giving null.
    /// </summary>
    public static ItemKind Of(ItemControler.ItemID id)
    {
        foreach (var kind in All)
            if (kind.Id == id) return kind;
        throw new ArgumentOutOfRangeException(nameof(id), id, "No item kind has this id.");
    }
}
