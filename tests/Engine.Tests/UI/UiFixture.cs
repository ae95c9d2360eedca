using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

/// <summary>A host with one canvas at a chosen screen size, and a finger to press, move and lift.</summary>
internal sealed class UiFixture : IDisposable
{
    public const float Frame = 1 / 60f;
    public readonly EngineHost Host = new();
    public readonly Canvas Canvas;
    private Vector2 _finger;

    public UiFixture(float screenWidth = 540, float screenHeight = 960)
    {
        Host.Input.FeedScreenSize(new Vector2(screenWidth, screenHeight));
        Canvas = Host.CreateCanvas("Canvas");
    }

    public SceneObject Root => Canvas.SceneObject;

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    public void Press(Vector2 screen) { _finger = screen; Host.Input.FeedPointer(screen, true); Tick(); }
    public void MoveTo(Vector2 screen) { _finger = screen; Host.Input.FeedPointer(screen, true); Tick(); }
    public void Release() { Host.Input.FeedPointer(_finger, false); Tick(); }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>A rectangle of the given size, centred at a canvas point measured from the canvas centre.</summary>
    public SceneObject Box(SceneObject parent, string name, Vector2 size, Vector2 position)
    {
        var o = parent.CreateUiChild(name);
        o.Rect().SizeDelta = size;
        o.Rect().AnchoredPosition = position;
        return o;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes down every pointer event that reaches its object.</summary>
internal sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Events = new();
    public void OnPointerDown(PointerEventData data) => Events.Add("down");
    public void OnPointerUp(PointerEventData data) => Events.Add("up");
    public void OnPointerClick(PointerEventData data) => Events.Add("click");
    public void OnBeginDrag(PointerEventData data) => Events.Add("begin-drag");
    public void OnDrag(PointerEventData data) => Events.Add("drag");
    public void OnEndDrag(PointerEventData data) => Events.Add("end-drag");
}
