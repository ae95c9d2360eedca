using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// One drawn object of the interface as the player sees it: where it sits on the screen (clipped by the masks above),
/// its place in the drawing order and what it is (a text, a picture, a button).
/// </summary>
public sealed record UiElement(SceneObject Object, string Path, int Order, Rect2D Rect, Rect2D Clip, float Alpha)
{
    /// <summary>The label on the object, when it has one and shows text.</summary>
    public Text? Text { get; init; }

    /// <summary>The text's inked box on the screen: the measured lines placed in the box by the alignment.</summary>
    public Rect2D Ink { get; init; }

    /// <summary>The measured size of the text at its drawn size, in pixels.</summary>
    public System.Numerics.Vector2 Measured { get; init; }

    /// <summary>A picture that lets nothing under it show through.</summary>
    public bool Opaque { get; init; }

    public bool IsText => Text is not null;

    /// <summary>The part that shows: the rectangle inside the masks above it.</summary>
    public Rect2D Shown => Rect.Intersect(Clip);

    public override string ToString() => Path;
}
