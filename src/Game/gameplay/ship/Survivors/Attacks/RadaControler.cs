using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>The missile's radar, a trigger volume ahead of it: while a target is wanted, the first suitable collider that enters becomes it.</summary>
public sealed class RadaControler : Behaviour
{
    public string[] listTagOfTarget = [];
    public bool isInstalled;
    public bool needToFindTarget;
    public MissileControler? missile;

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
