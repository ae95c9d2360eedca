using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Bullets;

/// <summary>
/// A beam from the gun to its target that fades and thins over its duration while its hit body slides to the target.
/// The line's points, colours and widths are kept here and copied to the object's line renderer when it has one.
/// </summary>
public class LaserBulletController : BulletControler
{
    /// <summary>The bullets' sorting layer, drawn under the ship's.</summary>
    public const int BulletSortingLayer = 2;

    public LineRenderer? lineRenderer;
    public readonly Vector3[] linePositions = new Vector3[2];
    public Color lineStartColor = Color.White;
    public Color lineEndColor = Color.White;
    public Color c1 = Color.White;
    public Color c2 = Color.White;
    public float alphaColorStart = 1f;
    public float alphaColor1 = 1f;
    public float alphaColor2 = 1f;
    public float dAlpha;
    public float saveStartWidth = 0.6f;
    public float saveEndWidth = 0.6f;
    public float dWidth;
    public float startWidth = 0.6f;
    public float endWidth = 0.6f;

    private SceneObject? _fireTarget;
    private float _fireDuration;
    private float _fireElapsed;
    private bool _firing;

    protected override void Awake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        if (lineRenderer is not null)
        {
            lineRenderer.PositionCount = 2;
            lineRenderer.SortingLayer = BulletSortingLayer;
        }
        saveStartWidth = 0.6f;
        saveEndWidth = 0.6f;
        base.Awake();
    }

    public void SetUpFire(Vector3 posStart, SceneObject target, float duration)
    {
        if (!isInstalled || state != State.none) return;
        state = State.move;
        linePositions[0] = posStart;
        linePositions[1] = target.Transform.Position;
        if (SceneObject.Exists(body))
        {
            body!.Transform.Position = posStart;
            body.SetActive(true);
        }
        ApplyLine();
        dAlpha = Rate(alphaColorStart, duration);
        dWidth = Rate(saveStartWidth, duration);
        _fireTarget = target;
        _fireDuration = duration;
        _fireElapsed = 0f;
        _firing = true;
        StepFire();
    }

    /// <summary>The laser's own reset: it keeps the bullet's critical roll for the object's whole life.</summary>
    public override void ResetData()
    {
        StopAllRoutines();
        _firing = false;
        _fireTarget = null;
        state = State.none;
        isInstalled = false;
        targetLocked = null;
        alphaColor1 = 1f;
        alphaColor2 = 1f;
        c1 = Color.White;
        c2 = Color.White;
        lineStartColor = Color.White;
        lineEndColor = Color.White;
        startWidth = saveStartWidth;
        endWidth = saveEndWidth;
        if (SceneObject.Exists(body)) body!.SetActive(false);
        ApplyLine();
    }

    protected override void Update()
    {
        if (_firing) StepFire();
    }

    // One frame of the beam: fade and thin, follow the target with the line and slide the body to it.
    private void StepFire()
    {
        if (!(_fireElapsed < _fireDuration))
        {
            EndBeam();
            return;
        }
        float dt = FrameDeltaTime;
        var target = _fireTarget!;
        bool bodyShown = SceneObject.Exists(body) && body!.ActiveSelf;
        bool targetLive = IsLive(target);
        if (bodyShown && !targetLive)
        {
            body!.SetActive(false);
            bodyShown = false;
        }

        alphaColor1 -= dAlpha * dt;
        alphaColor2 -= dAlpha * dt;
        if (alphaColor1 < 0f || alphaColor2 < 0f)
        {
            EndBeam();
            return;
        }

        lineStartColor = Color.White.WithAlpha(alphaColor1);
        lineEndColor = Color.White.WithAlpha(alphaColor2);
        startWidth = MathF.Max(0f, startWidth - dWidth * dt);
        endWidth = MathF.Max(0f, endWidth - dWidth * dt);

        if (bodyShown && targetLive) SlideBody(target, dt, _fireDuration - _fireElapsed);
        ApplyLine();
        _fireElapsed += dt;
    }

    private void EndBeam()
    {
        _firing = false;
        DestroyBullet();
    }

    private void SlideBody(SceneObject target, float dt, float left)
    {
        var goal = target.Transform.Position;
        linePositions[1] = goal;
        var b = body!.Transform.Position;
        float d = Vector2.Distance(new Vector2(b.X, b.Y), new Vector2(goal.X, goal.Y));
        float k = left > 0f ? MathUtil.Clamp01(d * dt / left) : 1f;
        body.Transform.Position = Vector3.Lerp(b, goal, float.IsFinite(k) ? k : 1f);
    }

    private void ApplyLine()
    {
        if (lineRenderer is null || !lineRenderer.IsAlive) return;
        lineRenderer.SetPosition(0, linePositions[0]);
        lineRenderer.SetPosition(1, linePositions[1]);
        // The line draws one colour and width: the start end's, which fade with the other end's.
        lineRenderer.Color = lineStartColor;
        lineRenderer.Width = startWidth;
    }

    private static float Rate(float amount, float duration)
    {
        float r = amount / duration;
        return float.IsFinite(r) ? r : 0f;
    }
}
