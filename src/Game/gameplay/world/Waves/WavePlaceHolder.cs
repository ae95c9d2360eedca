using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>One slot of a wave pattern: draws one of its templates when the pattern is installed and makes the object hidden.</summary>
public sealed class WavePlaceHolder : TemplateInstance
{
    public List<ObjectTemplate?> templates = new();
    /// <summary>The chance (0 to 1) that the slot is filled at all.</summary>
    public float appearanceRate = 1f;
    /// <summary>The box, centred on the slot, inside which the member is placed when released.</summary>
    public Vector2XZ randomPosition;
    /// <summary>Parallel to <see cref="templates"/>: the pool each template comes from; empty means no pool.</summary>
    public List<string?> templatePoolNames = new();
    public List<SelectNormalZombieOnThisArea?>? selectTemplateBasedOnStoryMaps;
    public List<SelectRandomTemplate?>? selectRandomTemplates;

    public override ObjectTemplate? drawedTemplate => templates is { Count: > 0 } ? templates[0] : null;

    /// <summary>Draws the slot's object and makes it hidden at the slot; null when nothing is made.</summary>
    public Transform? Create()
    {
        if (templates.Count == 0) return null;
        int i = GameRandomSource.Range(0, templates.Count);
        var template = Choose(i);
        string? pool = i < templatePoolNames.Count ? templatePoolNames[i] : null;
        if (template is null) return null;
        if (pool == Constant.poolNameMeteor && !MeteorGateOpens()) return null;
        var obj = string.IsNullOrEmpty(pool)
            ? Host.Templates.Instantiate(template, Transform.Position, Transform.Rotation)
            : Host.Pools.Spawn(pool, template, Transform.Position, Transform.Rotation);
        obj.SetActive(true);
        obj.SetActive(false);
        return obj.Transform;
    }

    /// <summary>Installs the member the object carries with the wave's levels; null when it carries none.</summary>
    public IWaveController? Install(Transform obj, int hpLevel, int atkLevel)
    {
        var member = obj.SceneObject.GetComponent<IWaveController>();
        member?.Install(hpLevel, atkLevel);
        return member;
    }

    /// <summary>
    /// Rebuilds the lists parallel to <see cref="templates"/>: each template's pool by the class of its member, and
    /// the slot's selectors. A template that carries no wave member the waves place is logged and dropped.
    /// </summary>
    public void GeneratePrivateFields()
    {
        templatePoolNames = new List<string?>(templates.Count);
        selectTemplateBasedOnStoryMaps = new List<SelectNormalZombieOnThisArea?>(templates.Count);
        selectRandomTemplates = new List<SelectRandomTemplate?>(templates.Count);
        var zombie = SceneObject.GetComponent<SelectNormalZombieOnThisArea>();
        var random = SceneObject.GetComponent<SelectRandomTemplate>();
        for (int i = 0; i < templates.Count; i++)
        {
            string? pool = null;
            if (templates[i] is { } template)
            {
                pool = WaveMemberPools.PoolOf(WaveMemberPools.MemberTypeOf(Host, template));
                if (pool is null)
                {
                    GameLog.Error("WavePlaceHolder: the template " + template.Name + " is not supported");
                    templates[i] = null;
                }
            }
            templatePoolNames.Add(pool);
            selectTemplateBasedOnStoryMaps.Add(pool is null ? null : zombie);
            selectRandomTemplates.Add(pool is null ? null : random);
        }
    }

    public static bool IsSameOrSubclass(Type potentialBase, Type potentialDescendant) =>
        potentialDescendant == potentialBase || potentialBase.IsAssignableFrom(potentialDescendant);

    private ObjectTemplate? Choose(int i)
    {
        if (selectTemplateBasedOnStoryMaps is { } zombies && i < zombies.Count && zombies[i] is { } zombie)
            return zombie.SelectTemplate();
        if (selectRandomTemplates is { } randoms && i < randoms.Count && randoms[i] is { } random)
            return random.SelectTemplate();
        return templates[i];
    }

    // Meteors grow more frequent as the run's score nears the boss.
    private static bool MeteorGateOpens()
    {
        var manager = GamePlayManager.ins;
        var stage = manager?.stageInfo;
        if (manager is null || stage is null) return false;
        float progress = stage.scoreRequiredToMeetBoss > 0 ? (float)manager.collectionInfo.score / stage.scoreRequiredToMeetBoss : 1f;
        return !(GameRandomSource.Range(0f, 100f) > stage.maxMeteorAppearRate * progress);
    }
}
