/*
 * Checks which avatar addresses the rule lets the game fetch. Each row gives an address and the
 * absolute address to fetch, or null for a refusal.
 */
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Tests.Online;

public class AvatarAddressRuleTests
{
    /// <summary>
    /// Built from the server's API address and one outside host. The rule is shared by all rows.
    /// </summary>
    private static readonly AvatarAddressRule Rule = new("http://127.0.0.1:5080/api", "pictures.example");

    [Theory]
    [InlineData("/avatars/Ann_1.png", "http://127.0.0.1:5080/avatars/Ann_1.png")]
    [InlineData("http://127.0.0.1:5080/avatars/Ann.png", "http://127.0.0.1:5080/avatars/Ann.png")]
    [InlineData("https://pictures.example/ann.png", "https://pictures.example/ann.png")]
    [InlineData("https://PICTURES.example/u/7?size=128", "https://PICTURES.example/u/7?size=128")]
    [InlineData("http://169.254.169.254/latest/meta-data", null)]
    [InlineData("http://127.0.0.1:5081/avatars/Ann.png", null)]
    [InlineData("https://127.0.0.1:5080/avatars/Ann.png", null)]
    [InlineData("http://127.0.0.1:5080/api/board", null)]
    [InlineData("http://127.0.0.1:5080/avatars/../api/board.png", null)]
    [InlineData("/avatars/a%2Fb.png", null)]
    [InlineData("/avatars/.png", null)]
    [InlineData("//pictures.example/ann.png", null)]
    [InlineData("https://pictures.example.evil/ann.png", null)]
    [InlineData("https://evil@pictures.example/ann.png", null)]
    [InlineData("https://pictures.example:8443/ann.png", null)]
    [InlineData("ftp://pictures.example/ann.png", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("", null)]
    public void An_avatar_is_fetched_only_from_the_servers_own_avatars_or_the_social_networks_host(string address, string? fetched) =>
        Assert.Equal(fetched, Rule.Fetchable(address));
}
