using System.Collections.Concurrent;
using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Meteors;
using LaneShooter.Game.Gameplay.World.MiniBosses;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>
/// The pool each kind of wave member comes from, by the class of the member a template carries (or a class derived
/// from it), tested in order. A template's member class is read once per process from a copy built asleep.
/// </summary>
public static class WaveMemberPools
{
    private static readonly (Type Member, string Pool)[] Table =
    [
        (typeof(MonsterControler), Constant.poolNameMonster),
        (typeof(BossControler), Constant.poolNameBoss),
        (typeof(IMiniBossController), Constant.poolNameMiniBoss),
        (typeof(ObstacleController), Constant.poolNameMiniBoss),
        (typeof(WavePatternController), Constant.poolNameWaves),
        (typeof(ItemControler), Constant.poolNameItem),
        (typeof(MeteorControler), Constant.poolNameMeteor),
        (typeof(ItemOrSurvivorHolder), Constant.poolNameItem),
        (typeof(TutorialSurvivorSlot), Constant.poolNameItem),
    ];

    // Every host loads the same content, so a template name carries the same class in all of them; hosts on other
    // threads fill it at once.
    private static readonly ConcurrentDictionary<string, Type?> MemberTypes = new(StringComparer.Ordinal);

    /// <summary>The pool for a member of that class; null for a class the waves do not place.</summary>
    public static string? PoolOf(Type? member)
    {
        if (member is null) return null;
        foreach (var (type, pool) in Table)
            if (WavePlaceHolder.IsSameOrSubclass(type, member)) return pool;
        return null;
    }

    /// <summary>The class of the wave member <paramref name="template"/> carries; null when it carries none.</summary>
    public static Type? MemberTypeOf(EngineHost host, ObjectTemplate template)
    {
        if (MemberTypes.TryGetValue(template.Name, out var known)) return known;
        var holder = host.Scenes.CreateObject("wave member probe");
        holder.SetActive(false);
        try
        {
            var copy = host.Templates.Instantiate(template, holder.Transform);
            var member = copy.GetComponent<IWaveController>()?.GetType();
            MemberTypes[template.Name] = member;
            return member;
        }
        finally
        {
            holder.Destroy();
        }
    }
}
