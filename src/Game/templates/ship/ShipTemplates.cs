using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>One ship template per ship kind, "Ship_" and the kind; the game information names the one each ship uses.</summary>
public static class ShipTemplates
{
    /// <summary>Per in-run gun level: what the ship's base attack power adds to each damage row.</summary>
    public static readonly float[] DamageMultiplierPerLevel = [0f, 0.25f, 0.5f, 0.75f, 1f, 1.5f];

    /// <summary>Per in-run fire-rate level: what the ship's base attack speed adds to its shots per second.</summary>
    public static readonly float[] AttackSpeedMultiplierPerLevel = [0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.8f];

    /// <summary>The template of a ship kind.</summary>
    public static string NameOf(Zarv_IShipInfo.Type kind) => "Ship_" + kind;

    /// <summary>The template name of a ship: the info's own, else the one of the ship's kind.</summary>
    public static string NameOf(Zarv_IShipInfo info) => string.IsNullOrEmpty(info.template) ? NameOf(info.shipType) : info.template!;

    /// <summary>Registers a template for every ship kind; a template already there under its name is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        foreach (var kind in Enum.GetValues<Zarv_IShipInfo.Type>())
        {
            string name = NameOf(kind);
            int index = (int)kind;
            if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, o => ShipTemplateBuilder.Build(o, index)));
        }
    }

    /// <summary>The template the ship's info names; null when there is none of that name.</summary>
    public static ObjectTemplate? Find(EngineHost host, Zarv_IShipInfo info) =>
        host.Templates.TryGet(NameOf(info), out var template) ? template : null;
}
