using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// The chain of survivors behind the ship, on the ship's survivor anchor: the first follows the anchor, each later
/// one the survivor before it. A full chain or a kind without a template takes no one. Survivors are drawn from
/// the "Survivors" pool, which a story run fills up front.
/// </summary>
public sealed class SurvivorGroup : Behaviour
{
    public const string PoolName = "Survivors";

    public int limitDroneAmount = 4;
    public List<ObjectTemplate> listTemplateDrone = new();
    public readonly List<Survivor> listSurvivor = new();

    private static readonly HostLocal<Action<Survivor>?> Rescued = new();

    /// <summary>Raised with the new survivor each time one joins a chain of the running host.</summary>
    public static event Action<Survivor>? SurvivorRescued
    {
        add => Rescued.Value += value;
        remove => Rescued.Value -= value;
    }

    private HostLocal<Action<Survivor>?>.Cell? _rescued;

    public int Count => listSurvivor.Count;

    public void Initialize() { }

    // Each template's kind is read, the list sized and the host's rescue event found when the ship is made, so a
    // rescue in play does none of it.
    protected override void Start()
    {
        foreach (var t in listTemplateDrone) SurvivorTemplateIds.IdOf(Host, t);
        listSurvivor.EnsureCapacity(limitDroneAmount);
        _rescued = Rescued.On(Host);
    }

    public void CreateDrone(int templateIndex)
    {
        if (listSurvivor.Count >= limitDroneAmount) return;
        var template = TemplateOf(templateIndex);
        if (template is null) return;
        var o = Host.Pools.Spawn(PoolName, template, Transform.Position, Transform.Rotation);
        var survivor = o.GetComponent<Survivor>();
        if (survivor is null)
        {
            Host.Log.Error("Survivor template without a survivor: " + template.Name);
            o.Destroy();
            return;
        }
        survivor.Arm();
        survivor.transformToFollow = listSurvivor.Count > 0 ? listSurvivor[^1].Transform : Transform;
        if (survivor.survivalAttack is { } attack) attack.baseAttackDamage = MainGunDamage();
        survivor.Run();
        listSurvivor.Add(survivor);
        Host.Log.Info($"Add drone to list {o.InstanceId}");
        ReportCount();
        (_rescued ??= Rescued.On(Host)).Value?.Invoke(survivor);
    }

    /// <summary>Removes a hit survivor from the chain, kills it and closes the gap; one not in the chain is left alone.</summary>
    public void DestroyDrone(Survivor drone)
    {
        int at = listSurvivor.IndexOf(drone);
        if (at < 0) return;
        listSurvivor.RemoveAt(at);
        drone.Die();
        Relink();
        ReportCount();
    }

    /// <summary>Every survivor dies with the ship; the list keeps them.</summary>
    public void KillAllDrones()
    {
        foreach (var s in listSurvivor)
            if (Component.Exists(s)) s.DieWithPC();
    }

    public void HideAllDrones()
    {
        foreach (var s in listSurvivor)
            if (Component.Exists(s)) s.SceneObject.SetActive(false);
    }

    public void ShowAllDrones()
    {
        foreach (var s in listSurvivor)
        {
            if (!Component.Exists(s)) continue;
            s.SceneObject.SetActive(true);
            s.Run();
        }
    }

    public void ChangeAttackDamageAllDrones(float baseAttackDamage)
    {
        foreach (var s in listSurvivor)
            if (Component.Exists(s) && s.survivalAttack is { } attack) attack.baseAttackDamage = baseAttackDamage;
    }

    /// <summary>Kills the survivor at <paramref name="index"/> and leaves the list and its links as they are.</summary>
    public void DestroyDrone(int index)
    {
        if (index >= 0 && index < listSurvivor.Count && Component.Exists(listSurvivor[index])) listSurvivor[index].Die();
    }

    /// <summary>Every survivor goes at once and the chain empties, reporting no count.</summary>
    public void DestroyAllDrones()
    {
        foreach (var s in listSurvivor)
            if (Component.Exists(s)) s.Leave();
        listSurvivor.Clear();
    }

    /// <summary>The survivor leaves its place for the end of the chain and follows no one; the one taking its place closes the gap.</summary>
    public void SplitFromGroup(Survivor drone)
    {
        if (listSurvivor.Count == 0) return;
        drone.transformToFollow = null;
        int at = listSurvivor.IndexOf(drone);
        if (at < 0 || at == listSurvivor.Count - 1) return;
        listSurvivor.RemoveAt(at);
        listSurvivor.Add(drone);
        if (at >= listSurvivor.Count)
        {
            Host.Log.Error("index " + at + " Size: " + listSurvivor.Count);
            return;
        }
        listSurvivor[at].transformToFollow = at == 0 ? Transform : listSurvivor[at - 1].Transform;
    }

    /// <summary>The survivor follows the one before its place again (the anchor at the head, or when it is not in the chain).</summary>
    public void ReturnGroup(Survivor drone)
    {
        if (listSurvivor.Count == 0) return;
        int at = listSurvivor.IndexOf(drone);
        if (at < 0) Host.Log.Error("======================Index " + at);
        drone.transformToFollow = at <= 0 ? Transform : listSurvivor[at - 1].Transform;
    }

    public Survivor? GetLastDrone() => listSurvivor.Count > 0 ? listSurvivor[^1] : null;

    /// <summary>The survivor the collider belongs to, when it is in this chain and alive.</summary>
    public bool TryDestroy(SceneObject collider)
    {
        var survivor = collider.GetComponentInParent<Survivor>();
        if (survivor is null || survivor.isDead || !listSurvivor.Contains(survivor)) return false;
        DestroyDrone(survivor);
        return true;
    }

    private ObjectTemplate? TemplateOf(int id)
    {
        foreach (var t in listTemplateDrone)
            if (SurvivorTemplateIds.IdOf(Host, t) == id) return t;
        return null;
    }

    private void Relink()
    {
        for (int i = 0; i < listSurvivor.Count; i++)
            if (Component.Exists(listSurvivor[i])) listSurvivor[i].transformToFollow = i == 0 ? Transform : listSurvivor[i - 1].Transform;
    }

    private void ReportCount() => GamePlayEventManager.singleton?.OnChangeDroneAmount(listSurvivor.Count);

    private static float MainGunDamage()
    {
        var main = PcPlayerManager.ins?.GetCurrentControlerOfShip()?.mainGun;
        return Component.Exists(main) ? main!.currentDamage : 0f;
    }
}
