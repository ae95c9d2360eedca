using System.Runtime.InteropServices;

namespace LaneShooter.Desktop;

/// <summary>Tells whether a window can be opened, and says what to do when it cannot.</summary>
internal static partial class DisplayCheck
{
    public const string NoDisplayMessage =
        "LaneShooter: no display to open a window on; run it under xvfb-run (xvfb-run -a dotnet run --project src/Desktop) or pass --headless.";

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        // The window library crashes rather than failing when the X server named by DISPLAY is not there: ask first.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return CanOpenX11Display();
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    private static bool CanOpenX11Display()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
