using System.Numerics;

namespace LaneShooter.Engine.Input;

/// <summary>
/// Pointer, touch and key state of the current frame. The backend writes the raw state with the Feed methods
/// before the frame runs; the game reads the properties. Escape is the phone's back key.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly HashSet<Key> _feedHeld = new();
    private readonly HashSet<Key> _consumed = new();
    private readonly List<Touch> _touches = new(4);
    private readonly List<char> _typed = new();
    private readonly List<char> _feedTyped = new();
    private bool _feedPointerDown;
    private Vector2 _feedPointer;
    private bool _wasDown;
    private Vector2 _lastPointer;

    /// <summary>Size of the game's screen in pixels (the letterboxed area, not the window).</summary>
    public Vector2 ScreenSize { get; private set; } = new(540, 960);
    public Vector2 PointerPosition { get; private set; }
    /// <summary>Pointer movement since the previous frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    public int TouchCount => _touches.Count;
    public IReadOnlyList<Touch> Touches => _touches;
    /// <summary>Characters typed this frame, for input fields.</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    public Touch GetTouch(int index) => _touches[index];
    public bool GetKey(Key key) => _held.Contains(key) && !_consumed.Contains(key);
    public bool GetKeyDown(Key key) => _pressed.Contains(key) && !_consumed.Contains(key);
    public bool GetKeyUp(Key key) => _released.Contains(key) && !_consumed.Contains(key);
    /// <summary>The phone's back key: Escape on the desktop.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>
    /// Raised once the frame's input is read, before anything else looks at it: a full-window modal (a simulated ad)
    /// takes what it owns here with <see cref="Consume"/> and <see cref="ConsumeTouches"/>.
    /// </summary>
    public event Action? FrameRead;

    /// <summary>Hides a key from the rest of the frame: it reads as neither held, pressed nor released.</summary>
    public void Consume(Key key) => _consumed.Add(key);

    /// <summary>Hides the raw touches from the rest of the frame; the interface pointer stays, so the modal's own buttons work.</summary>
    public void ConsumeTouches() => _touches.Clear();

    public void FeedScreenSize(Vector2 size)
    {
        if (size.X > 0 && size.Y > 0) ScreenSize = size;
    }

    public void FeedPointer(Vector2 position, bool down)
    {
        _feedPointer = position;
        _feedPointerDown = down;
    }

    public void FeedKey(Key key, bool down)
    {
        if (down) _feedHeld.Add(key);
        else _feedHeld.Remove(key);
    }

    public void FeedTyped(char c) => _feedTyped.Add(c);

    /// <summary>Turns the fed raw state into this frame's state; run by the host at the start of a frame.</summary>
    internal void BeginFrame()
    {
        _consumed.Clear();
        _pressed.Clear();
        _released.Clear();
        foreach (var k in _feedHeld)
            if (!_held.Contains(k)) _pressed.Add(k);
        foreach (var k in _held)
            if (!_feedHeld.Contains(k)) _released.Add(k);
        _held.Clear();
        foreach (var k in _feedHeld) _held.Add(k);

        _typed.Clear();
        _typed.AddRange(_feedTyped);
        _feedTyped.Clear();

        PointerDown = _feedPointerDown && !_wasDown;
        PointerUp = !_feedPointerDown && _wasDown;
        PointerHeld = _feedPointerDown;
        PointerDelta = _wasDown && _feedPointerDown ? _feedPointer - _lastPointer : Vector2.Zero;
        PointerPosition = _feedPointer;

        _touches.Clear();
        if (PointerDown || PointerHeld || PointerUp)
        {
            _touches.Add(new Touch
            {
                FingerId = 0,
                Position = _feedPointer,
                Delta = PointerDelta,
                Phase = PointerDown ? TouchPhase.Began
                    : PointerUp ? TouchPhase.Ended
                    : PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary,
            });
        }
        _wasDown = _feedPointerDown;
        _lastPointer = _feedPointer;
        FrameRead?.Invoke();
    }
}
