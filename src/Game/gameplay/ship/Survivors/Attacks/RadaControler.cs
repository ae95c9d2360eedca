using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>The missile's radar, a trigger volume ahead of it: while a target is wanted, the first suitable collider that enters becomes it.</summary>
public sealed class RadaControler : Behaviour
{
    public string[] listTagOfTarget = [];
    public bool isInstalled;
    public MissileControler? missile;

    private Collider? _volume;
    private bool _needToFindTarget;

    /// <summary>Whether a target is wanted; the volume only takes part in contacts while one is, since it sweeps through every bullet on the lane.</summary>
    public bool needToFindTarget
    {
        get => _needToFindTarget;
        set
        {
            _needToFindTarget = value;
            if ((_volume ??= GetComponent<Collider>()) is { } volume && volume.Enabled != value) volume.Enabled = value;
        }
    }

    public void Install(string[] tags)
    {
        listTagOfTarget = tags;
        isInstalled = true;
    }

    public void FindTarget() => needToFindTarget = true;

    public void Reset()
    {
        isInstalled = false;
        needToFindTarget = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isInstalled || !needToFindTarget || missile is null) return;
        var o = other.SceneObject;
        foreach (var tag in listTagOfTarget)
        {
            if (!o.CompareTag(tag)) continue;
            if (!o.ActiveInHierarchy || o.Transform.Parent is not { } parent || !parent.SceneObject.ActiveInHierarchy) return;
            missile.SetTarget(o);
            needToFindTarget = false;
            return;
        }
    }
}
