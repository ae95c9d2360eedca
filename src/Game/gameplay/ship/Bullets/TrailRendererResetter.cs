using System.Collections;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Bullets;

/// <summary>Clears the trail of a pooled object each time it is spawned again, so it does not streak from where it last was.</summary>
public class TrailRendererResetter : Behaviour
{
    public TrailRenderer? mTrail;
    public float mTime;

    protected override void Awake()
    {
        mTrail = GetComponent<TrailRenderer>();
        if (mTrail is null)
        {
            Host.Log.Error("TrailRendererResetter: the trail renderer is invalid on " + SceneObject.Name);
            return;
        }
        mTime = mTrail.Time;
    }

    protected override void OnSpawned()
    {
        if (mTrail is not null) StartRoutine(ResetTrail());
    }

    private IEnumerator ResetTrail()
    {
        mTrail!.Clear();
        mTrail.Time = 0f;
        yield return Yielders.EndOfFrame;
        mTrail.Time = mTime;
    }
}
