/*
 * Drives a routine that advances an angle and writes the object's world position from it.
 * SetUpMoveAround stores its arguments in the fields, sets state to move and starts OrbitObject or
 * OrbitPoint; both wait for a physics step and then call Step. The state field links them: a setup
 * call is ignored while it is move, and StopMove clears it so the running loop ends.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Moves the object on an ellipse in the x-y plane around another object or a fixed point, one step per physics step.</summary>
public sealed class MoveAroundController : Behaviour
{
    public enum State { none = 0, move = 1 }

    public const int FOREVER = -1;
    /// <summary>
    /// Marks an argument as not given. Cast to int it is -999999, so for loopTime it stays distinct
    /// from FOREVER, which is -1.
    /// </summary>
    public const float DEFAULT = -999999f;

    public State state;
    public float rA;
    public float rB;
    public float alpha;
    public float dDegree;
    public int loopTime = FOREVER;
    public SceneObject? objFollowed;
    public Vector2 pointCenter;
    public bool playOnAwake;
    public float X;
    public float Y;

    public State CurrentState => state;

    protected override void Awake() => state = State.none;

    protected override void Start()
    {
        if (playOnAwake) SetUpMoveAround(DEFAULT, DEFAULT, DEFAULT, DEFAULT, (int)DEFAULT, null, DEFAULT, DEFAULT);
    }

    /// <summary>Starts orbiting unless already moving; every argument equal to <see cref="DEFAULT"/> keeps its field.</summary>
    public void SetUpMoveAround(float rA, float rB, float alPha, float dDegree, int loopTime, SceneObject? objFollowed,
        float xPointCenter, float yPointCenter)
    {
        if (state == State.move) return;
        state = State.move;
        if (rA != DEFAULT) this.rA = rA;
        if (rB != DEFAULT) this.rB = rB;
        if (alPha != DEFAULT) alpha = alPha;
        if (dDegree != DEFAULT) this.dDegree = dDegree;
        if (loopTime != (int)DEFAULT) this.loopTime = loopTime;
        if (objFollowed is not null) this.objFollowed = objFollowed;
        else if (xPointCenter != DEFAULT && yPointCenter != DEFAULT) pointCenter = new Vector2(xPointCenter, yPointCenter);

        // The kind of centre is chosen once, here: an orbit around an object ends when that object
        // goes inactive and does not fall back to pointCenter.
        StartRoutine(IsFollowedActive() ? OrbitObject(this.loopTime) : OrbitPoint(this.loopTime));
    }

    /// <summary>Stops the orbit at its next check.</summary>
    public void StopMove() => state = State.none;

    private bool IsFollowedActive() => objFollowed is not null && SceneObject.Exists(objFollowed) && objFollowed.ActiveInHierarchy;

    private IEnumerator OrbitObject(int n)
    {
        if (n == 0) yield return null;
        int count = 0;
        while (state == State.move && IsFollowedActive())
        {
            yield return Yielders.PhysicsStep;
            // A centre switched off during the wait still gives this step; only a destroyed one has no position.
            if (!SceneObject.Exists(objFollowed)) break;
            var centre = objFollowed!.Transform.Position;
            Step(centre.X, centre.Y);
            if (n != FOREVER && ++count >= n) yield return null;
        }
        yield return null;
    }

    private IEnumerator OrbitPoint(int n)
    {
        if (n == 0) yield return null;
        int count = 0;
        // The state is read before the wait, so a StopMove during the wait still lets one more
        // step through.
        while (state == State.move)
        {
            yield return Yielders.PhysicsStep;
            Step(pointCenter.X, pointCenter.Y);
            if (n != FOREVER && ++count >= n) yield return null;
        }
        yield return null;
    }

    private void Step(float centreX, float centreY)
    {
        // Angles are in degrees and dDegree is per second: 90 with a 0.02 s step adds 1.8, so 359
        // becomes 360.8 and wraps to 0.8. The remainder keeps its sign, so a negative dDegree
        // takes alpha through negative angles, which cosine and sine accept. A result that is not
        // finite is dropped and alpha stays as it was.
        float next = (alpha + dDegree * Host.Time.FixedDeltaTime) % 360f;
        if (float.IsFinite(next)) alpha = next;
        float radians = alpha * (MathF.PI / 180f);
        X = centreX + rA * MathF.Cos(radians);
        Y = centreY + rB * MathF.Sin(radians);
        Transform.Position = new Vector3(X, Y, 0f);
    }
}
