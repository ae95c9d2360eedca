/*
 * Draws red, green and blue separately in Start and takes alpha from the field. A target set
 * beforehand is kept; otherwise one is looked up on the same object, and when none is found no
 * random number is drawn.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Gives a renderer a random opaque-or-faded colour once, before its first frame.</summary>
public sealed class BackgroundColorChanger : Behaviour
{
    public float alpha = 1f;
    public IColorTarget? spriteRenderer;

    protected override void Start()
    {
        spriteRenderer ??= SceneObject.GetComponent<IColorTarget>();
        if (spriteRenderer is null) return;
        float r = GameRandomSource.Range(0f, 1f);
        float g = GameRandomSource.Range(0f, 1f);
        float b = GameRandomSource.Range(0f, 1f);
        spriteRenderer.Color = new Color(r, g, b, alpha);
    }
}
