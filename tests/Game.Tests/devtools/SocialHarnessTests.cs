using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Harnesses.Social;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class SocialHarnessTests : IDisposable
{
    private readonly List<string> _log = new();
    private readonly StartupDriver _f;

    public SocialHarnessTests()
    {
        _f = new StartupDriver(new HostSetUp { Log = (_, line) => { lock (_log) _log.Add(line); } });
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
    }

    public void Dispose() => _f.Dispose();

    private string[] Log()
    {
        lock (_log) return [.. _log];
    }

    private Button Button(string name) => _f.Host.Scenes.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void Invite_and_send_open_only_after_a_login_whose_answer_is_logged_without_the_token()
    {
        GameBoot.StartInScene(_f.Host, SocialHarnessScenes.InWp);
        _f.Run(1);
        Assert.False(Button("ButtonInvite").Interactable);
        _f.RunSeconds(1f);
        Assert.Contains("FB.Init completed: Is user logged in? False", Log());
        Assert.True(Button("ButtonLogin").Interactable);

        Button("ButtonInvite").OnClick.Invoke();
        Assert.Contains("Player is not Login!", Log());

        Button("ButtonLogin").OnClick.Invoke();
        _f.RunSeconds(1f);
        var token = FacebookAPI.AccessTokenString;
        Assert.NotEmpty(token);
        var answer = Assert.Single(Log(), l => l.StartsWith(">>> ", StringComparison.Ordinal));
        Assert.DoesNotContain(token, answer);
        Assert.Contains(TestFbInWp.Masked, answer);
        Assert.DoesNotContain(Log(), l => l.Contains(token, StringComparison.Ordinal));
        Assert.Equal((false, true, true), (Button("ButtonLogin").Interactable, Button("ButtonInvite").Interactable, Button("ButtonSend").Interactable));

        Button("ButtonInvite").OnClick.Invoke();
        Button("ButtonSend").OnClick.Invoke();
        _f.RunSeconds(1f);
        Assert.Contains(Log(), l => l.StartsWith("InviteFriends :", StringComparison.Ordinal));
        Assert.Contains(Log(), l => l.StartsWith("SendRequest call back ", StringComparison.Ordinal));
        Assert.Empty(_f.Host.Log.Errors);
    }

    [Theory]
    [InlineData("{\"user_id\":\"7\",\"access_token\":\"abc\"}", "abc", "{\"user_id\":\"7\",\"access_token\":\"***\"}")]
    [InlineData("{\"access_token\" : \"zz\"}", "", "{\"access_token\" : \"***\"}")]
    [InlineData("token abc inside", "abc", "token *** inside")]
    [InlineData("{\"cancelled\":true}", "abc", "{\"cancelled\":true}")]
    public void The_logged_answer_blanks_the_token_wherever_it_stands(string raw, string token, string logged) =>
        Assert.Equal(logged, TestFbInWp.MaskToken(raw, token));

    [Fact]
    public void The_screenshot_button_shows_a_screen_sized_capture()
    {
        GameBoot.StartInScene(_f.Host, SocialHarnessScenes.Share);
        _f.RunSeconds(0.5f);
        Button("ButtonScreenshot").OnClick.Invoke();
        _f.Run(3);

        var texture = _f.Host.Scenes.Find("Image")!.GetComponent<RawImage>()!.Texture!;
        Assert.Equal((540, 960), (texture.Width, texture.Height));
        Assert.Empty(_f.Host.Log.Errors);
    }
}
