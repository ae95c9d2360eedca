/*
 * Derives the texture offset from total game time at each update instead of adding steps, so
 * uneven frames cause no drift.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Scrolls a renderer's main texture with game time.</summary>
public sealed class UvScroll : Behaviour
{
    public float x_scrollSpeed = 0.5f;
    public float y_scrollSpeed = 0.5f;
    public ShapeRenderer? rend;
    public Vector2 offset;

    protected override void Start() => rend = SceneObject.GetComponent<ShapeRenderer>();

    protected override void Update()
    {
        float t = (float)Host.Time.GameTime;
        // At speed 0.5 and time 3 this gives -1.5; changing a speed mid-run rescales all elapsed
        // time, so the texture jumps.
        offset = new Vector2(-t * x_scrollSpeed, -t * y_scrollSpeed);
        if (rend is not null) rend.TextureOffset = offset;
    }
}
