using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// Every press and release of the left mouse button in the order they happened, from the window library's own
/// callback: raylib keeps only the button's state once a frame, which loses a tap that starts and ends between
/// two frames. Where the callback cannot be reached, nothing is recorded and the state once a frame remains.
/// </summary>
internal static unsafe class GlfwMouseButtons
{
    private const int LeftButton = 0;
    private const int Press = 1;
    private const int Release = 0;
    private const int Capacity = 32;

    private static readonly (Vector2 Position, bool Down)[] Events = new (Vector2, bool)[Capacity];
    private static int _count;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibCallback;

    /// <summary>Chains onto raylib's mouse-button callback; true when the presses are recorded from now on.</summary>
    public static bool Install()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return false;
        const string anchor = "GetWindowHandle";
        if (!NativeLibrary.TryGetExport(library, anchor, out var anchorAddress)) return false;
        if (NativeLocalSymbols.Find(anchorAddress, anchor, "glfwSetMouseButtonCallback") is not [var setter]) return false;

        // raylib's window handle is the window library's own window on this platform.
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero) return false;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>,
            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)setter;
        _raylibCallback = set(window, &OnMouseButton);
        return true;
    }

    /// <summary>The presses and releases since the last call, oldest first, in window pixels.</summary>
    public static ReadOnlySpan<(Vector2 Position, bool Down)> Take()
    {
        var taken = Events.AsSpan(0, _count);
        _count = 0;
        return taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        // raylib's own callback first: it keeps the button state the rest of the frame reads.
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
        if (button != LeftButton || (action != Press && action != Release)) return;
        // A backlog this long means frames stopped; the newest state is the one that counts.
        if (_count == Capacity) _count = 0;
        Events[_count++] = (Raylib.GetMousePosition(), action == Press);
    }
}
