/*
 * Checks how a data folder is judged before the game uses it: PathProblem looks at the path alone,
 * while Prepare also creates the folder and tries it. Both return null for a usable folder and
 * otherwise a reason.
 */
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.CommandLine;

public sealed class DataDirectoryCheckTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test case, so each gets its own folder, which Dispose
    /// removes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("laneshooter-datadir-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The third path resolves to /sys/kernel/laneshooter, so the check must work on the resolved
    /// path and not on the text as typed.
    /// </summary>
    [Theory]
    [InlineData("/proc/laneshooter", "lies under /proc")]
    [InlineData("/proc", "lies under /proc")]
    [InlineData("/tmp/../sys/kernel/laneshooter", "lies under /sys")]
    [InlineData("/sys", "lies under /sys")]
    public void A_folder_among_the_systems_own_files_is_refused_before_the_disk_is_touched(string path, string reason)
    {
        Assert.Contains(reason, DataDirectoryCheck.PathProblem(path));
        Assert.Contains(reason, DataDirectoryCheck.Prepare(path));
    }

    /// <summary>
    /// A system folder matches only as a whole path segment: /processes begins with /proc but is a
    /// different folder.
    /// </summary>
    [Theory]
    [InlineData("/processes")]
    [InlineData("/system/data")]
    public void A_folder_whose_name_only_starts_like_a_system_one_is_fine(string path) =>
        Assert.Null(DataDirectoryCheck.PathProblem(path));

    /// <summary>
    /// The first path is the file itself; the second needs folders beneath a file, so creating them
    /// fails and the message carries the cause.
    /// </summary>
    [Theory]
    [InlineData("save.dat", "is a file")]
    [InlineData("save.dat/deeper/still", "because")]
    public void A_file_where_the_folder_should_be_is_named_in_one_line(string relative, string reason)
    {
        File.WriteAllText(Path.Combine(_root, "save.dat"), "not a folder");
        string path = Path.Combine(_root, relative);
        var problem = DataDirectoryCheck.Prepare(path);
        Assert.NotNull(problem);
        Assert.Contains(reason, problem);
        Assert.Contains(path, problem);
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void A_missing_folder_is_made_and_left_without_the_write_check()
    {
        string path = Path.Combine(_root, "a", "b");
        Assert.Null(DataDirectoryCheck.Prepare(path));
        Assert.True(Directory.Exists(path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(path));
    }
}
