/*
 * Checks on Linux that NativeLocalSymbols.Find, given the address and name of one exported
 * function as an anchor, returns the addresses of other functions in the same library. The first
 * test compares its answers with the loader's, and the second asks for GLFW functions by name.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LaneShooter.Desktop.Tests;

public class NativeLocalSymbolsTests
{
    private const string Anchor = "GetWindowHandle";

    [Fact]
    public void An_exported_function_found_through_the_symbol_table_is_where_the_loader_put_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var found = NativeLocalSymbols.Find(NativeLibrary.GetExport(library, Anchor), Anchor, "InitWindow", "CloseWindow");
        Assert.NotNull(found);
        Assert.Equal([NativeLibrary.GetExport(library, "InitWindow"), NativeLibrary.GetExport(library, "CloseWindow")], found);
    }

    [Fact]
    public void The_window_librarys_own_calls_are_found_and_a_missing_name_finds_nothing()
    {
        if (!OperatingSystem.IsLinux()) return;
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var anchor = NativeLibrary.GetExport(library, Anchor);
        var found = NativeLocalSymbols.Find(anchor, Anchor, "glfwSetMouseButtonCallback", "glfwSetKeyCallback");
        Assert.NotNull(found);
        Assert.DoesNotContain(IntPtr.Zero, found);
        Assert.NotEqual(found[0], found[1]);
        // One unknown name makes the whole result null, even though the name before it was found a
        // few lines up.
        Assert.Null(NativeLocalSymbols.Find(anchor, Anchor, "glfwSetMouseButtonCallback", "noSuchFunction"));
    }
}
