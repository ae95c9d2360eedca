/*
 * Tests DataFolder against a real directory under the system's temporary path. xUnit builds a new
 * instance of the class for each test case, so each gets its own folder, which Dispose removes
 * afterwards.
 */
using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "datafolder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing directory throws, so the check covers a case that ends without one.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void Atomic_write_replaces_the_whole_file_and_leaves_no_temporary_behind()
    {
        var data = new DataFolder(_root);
        // Longer than the second text, so writing over it in place without truncating would leave
        // its tail behind.
        data.WriteAllTextAtomic("save.dat", "first version, rather long");
        data.WriteAllTextAtomic("save.dat", "second");
        Assert.Equal("second", data.ReadAllText("save.dat"));
        Assert.Equal(new[] { "save.dat" }, Directory.GetFiles(_root).Select(Path.GetFileName));
    }

    [Fact]
    public void Text_is_utf8_without_a_byte_order_mark()
    {
        var data = new DataFolder(_root);
        // Contains a character outside ASCII, so the bytes differ between encodings. 0xEF is the
        // first byte of a UTF-8 byte order mark.
        data.WriteAllTextAtomic("t.txt", "Chưa");
        var bytes = data.ReadAllBytes("t.txt")!;
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal("Chưa", System.Text.Encoding.UTF8.GetString(bytes));
    }

    /// <summary>
    /// A climb, a rooted path, and a climb hidden behind a subfolder: in the last, the first ".."
    /// cancels "sub" and the second leaves the root.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("sub/../../x")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        var data = new DataFolder(_root);
        Assert.Throws<ArgumentException>(() => data.WriteAllTextAtomic(name, "x"));
    }
}
