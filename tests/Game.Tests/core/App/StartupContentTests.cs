using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Tests.Core.App;

/// <summary>What start-up makes of the content folder the host is given.</summary>
[Collection("GameStatics")]
public sealed class StartupContentTests : IDisposable
{
    private const string OtherPassword = "Ab1Cd2Ef3";
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_save_is_scrambled_with_the_password_of_the_content_the_game_started_on()
    {
        _content.Replace(SaveSettings.FileName, "\"Zq7Lw3Rk9\"", $"\"{OtherPassword}\"");
        using var f = new AppFixture(_content.Directory);

        f.Boot();

        Assert.Equal(OtherPassword, DataManager.encodePassword);
        var text = SaveGameSimpleEncoder.EncryptDecrypt(File.ReadAllText(f.SavePath), OtherPassword);
        Assert.NotNull(DataManager.Load(text));
    }
}
