using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>One ship template per ship of the game information, registered with the host under the info's template name.</summary>
public static class ShipTemplates
{
    /// <summary>Per in-run gun level: what the ship's base attack power adds to each damage row.</summary>
    public static readonly float[] DamageMultiplierPerLevel = [0f, 0.25f, 0.5f, 0.75f, 1f, 1.5f];

    /// <summary>Per in-run fire-rate level: what the ship's base attack speed adds to its shots per second.</summary>
    public static readonly float[] AttackSpeedMultiplierPerLevel = [0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.8f];

    /// <summary>The template name of a ship: the info's own, else "Ship_" and the ship's kind.</summary>
    public static string NameOf(Zarv_IShipInfo info) => string.IsNullOrEmpty(info.template) ? "Ship_" + info.shipType : info.template!;

    /// <summary>Registers every ship's template (and the bullets, effects and auras they use) once per host.</summary>
    public static void Register(EngineHost host)
    {
        var infos = Zarv_GameInfomation.Current.listShipInfo;
        if (infos is null) return;
        foreach (var info in infos)
        {
            if (info is null) continue;
            string name = NameOf(info);
            if (host.Templates.Contains(name)) continue;
            int index = (int)info.shipType;
            host.Templates.Register(new ObjectTemplate(name, o => ShipTemplateBuilder.Build(o, index)));
        }
    }

    /// <summary>The template of a ship, registering the ship templates first when they are not yet there.</summary>
    public static ObjectTemplate? Find(EngineHost host, Zarv_IShipInfo info)
    {
        string name = NameOf(info);
        if (!host.Templates.Contains(name)) Register(host);
        if (!host.Templates.Contains(name))
            host.Templates.Register(new ObjectTemplate(name, o => ShipTemplateBuilder.Build(o, (int)info.shipType)));
        return host.Templates.Get(name);
    }
}
