/*
 * Starts the game over a save folder prepared by the test, resets the data, and checks which files
 * remain. An unreadable file must survive the reset byte for byte as a ".damaged-" copy, while a
 * readable save is replaced without one. Damaged bytes go on disk before Boot, because start-up is
 * what reads them and raises the alert.
 */
using System.Text.RegularExpressions;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class DamagedSaveResetTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(DataManager.SaveFileName)]
    [InlineData(DataManager.TemporaryFileName)]
    public void Reset_data_moves_the_unreadable_file_aside_before_it_writes_the_defaults(string damagedFile)
    {
        var damaged = "progress the reader cannot parse"u8.ToArray();
        File.WriteAllBytes(Path.Combine(_f.Folder, damagedFile), damaged);
        _f.Boot();
        Assert.True(AlertPanel.isShowing());
        // The damaged save is told once, in one line, however many parts of start-up meet it.
        Assert.Single(_f.Host.Log.Errors);
        Assert.DoesNotContain(_f.Host.Log.Errors, e => e.Contains('\n'));

        // Cancel is the reset button of this dialog, so the press moves the file and completes
        // start-up.
        _f.Alert.onButtonCancelClick();

        Assert.True(_f.App.isInited);
        var aside = Assert.Single(Directory.GetFiles(_f.Folder, damagedFile + ".damaged-*"));
        Assert.Matches(new Regex(Regex.Escape(damagedFile) + @"\.damaged-\d{14}$"), aside);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains("\"tutorialStage\":1", _f.SavedText());
        Assert.Contains(_f.Host.Log.Errors, e => e.Contains("set aside as " + Path.GetFileName(aside), StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_reset_in_the_same_second_keeps_both_damaged_copies()
    {
        File.WriteAllText(_f.SavePath, "first damaged save");
        _f.Boot();
        _f.Alert.onButtonCancelClick();
        // Overwrites the defaults written by the first reset, so the next one finds an unreadable
        // file again.
        File.WriteAllText(_f.SavePath, "second damaged save");

        DataManager.ResetToDefault();

        var copies = Directory.GetFiles(_f.Folder, DataManager.SaveFileName + ".damaged-*");
        Assert.Equal(2, copies.Length);
        // Sorted by content, because Directory.GetFiles guarantees no order.
        Assert.Equal(new[] { "first damaged save", "second damaged save" }, copies.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Deleting_all_data_over_a_readable_save_sets_nothing_aside()
    {
        _f.Boot();
        DataManager.Instance!.mineral = 9;
        // Puts 9 on disk first, so the 0 found later proves that the deletion rewrote the file.
        DataManager.Save();

        _f.App.DeleteAllSavedData();

        Assert.Empty(Directory.GetFiles(_f.Folder, "*.damaged-*"));
        Assert.Contains("\"mineral\":0", _f.SavedText());
    }
}
