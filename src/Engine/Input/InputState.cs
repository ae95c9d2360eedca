using System.Numerics;

namespace LaneShooter.Engine.Input;

/// <summary>
/// Pointer, touch and key state of the current frame. The backend writes the raw state with the Feed methods
/// before the frame runs; the game reads the properties. Escape is the phone's back key. The backend may feed
/// every press and release as it happened: a press and release between two frames still read as a press on one
/// frame and a release on the next, so a quick tap is not lost.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly HashSet<Key> _feedHeld = new();
    private readonly HashSet<Key> _feedTapped = new();
    private readonly HashSet<Key> _consumed = new();
    private readonly List<Touch> _touches = new(4);
    private readonly List<char> _typed = new();
    private readonly List<char> _feedTyped = new();
    private const int MaxPendingPresses = 16;
    // Presses and releases fed since the last frame that a frame has not shown yet, oldest first.
    private readonly Queue<(Vector2 Position, bool Down)> _pendingPointer = new(MaxPendingPresses);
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

    /// <summary>
    /// The pointer's position and button. Called once a frame with the current state, or once for every press,
    /// release and move in the order they happened; each press or release shows on a frame of its own.
    /// </summary>
    public void FeedPointer(Vector2 position, bool down)
    {
        if (down != _feedPointerDown)
        {
            // A backlog this long means frames are not running; the state as it stands is what matters then.
            if (_pendingPointer.Count == MaxPendingPresses) _pendingPointer.Clear();
            _pendingPointer.Enqueue((position, down));
        }
        _feedPointer = position;
        _feedPointerDown = down;
    }

    /// <summary>A key went down or up; a key pressed and released before the next frame still reads as pressed on it.</summary>
    public void FeedKey(Key key, bool down)
    {
        if (down)
        {
            _feedHeld.Add(key);
        }
        else if (_feedHeld.Remove(key) && !_held.Contains(key))
        {
            _feedTapped.Add(key);
        }
    }

    public void FeedTyped(char c) => _feedTyped.Add(c);

    /// <summary>Turns the fed raw state into this frame's state; run by the host at the start of a frame.</summary>
    internal void BeginFrame()
    {
        _consumed.Clear();
        _pressed.Clear();
        _released.Clear();
        // A tapped key is held for this one frame and released on the next.
        foreach (var k in _feedTapped) _feedHeld.Add(k);
        foreach (var k in _feedHeld)
            if (!_held.Contains(k)) _pressed.Add(k);
        foreach (var k in _held)
            if (!_feedHeld.Contains(k)) _released.Add(k);
        _held.Clear();
        foreach (var k in _feedHeld) _held.Add(k);
        foreach (var k in _feedTapped) _feedHeld.Remove(k);
        _feedTapped.Clear();

        _typed.Clear();
        _typed.AddRange(_feedTyped);
        _feedTyped.Clear();

        // With more presses or releases waiting, this frame shows the oldest where it happened; the last one
        // shows with the pointer where it is now.
        bool down = _feedPointerDown;
        var position = _feedPointer;
        if (_pendingPointer.Count > 1) (position, down) = _pendingPointer.Dequeue();
        else _pendingPointer.Clear();

        PointerDown = down && !_wasDown;
        PointerUp = !down && _wasDown;
        PointerHeld = down;
        PointerDelta = _wasDown && down ? position - _lastPointer : Vector2.Zero;
        PointerPosition = position;

        _touches.Clear();
        if (PointerDown || PointerHeld || PointerUp)
        {
            _touches.Add(new Touch
            {
                FingerId = 0,
                Position = position,
                Delta = PointerDelta,
                Phase = PointerDown ? TouchPhase.Began
                    : PointerUp ? TouchPhase.Ended
                    : PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary,
            });
        }
        _wasDown = down;
        _lastPointer = position;
        FrameRead?.Invoke();
    }
}
