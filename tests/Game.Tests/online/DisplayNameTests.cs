/*
 * Checks how names from a server are made fit to show: DisplayName.Of gives an empty text for
 * null, turns tab and newline into spaces, drops the other control characters tried here, leaves
 * markup standing as plain characters and caps the length.
 */
using LaneShooter.Game.Online.Leaderboard;

namespace LaneShooter.Game.Tests.Online;

public class DisplayNameTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("Ann", "Ann")]
    [InlineData("<color=red><b>Admin</b></color>", "<color=red><b>Admin</b></color>")]
    [InlineData("Tab\tNew\nLine\u0007Bell\u0000\u001b[31m\u007f", "Tab New LineBell[31m")]
    [InlineData("\ud83d\ude80 rocket", "\ud83d\ude80 rocket")]
    public void A_name_is_shown_as_plain_text_without_control_characters_or_broken_pairs(string? server, string shown)
    {
        Assert.Equal(shown, DisplayName.Of(server));
    }

    [Fact]
    public void A_lone_surrogate_shows_as_the_replacement_character()
    {
        // Not in the table: attribute texts cannot hold a lone surrogate.
        Assert.Equal("lone \ufffd high \ufffd low", DisplayName.Of("lone \ud800 high \udfff low"));
    }

    [Fact]
    public void A_long_name_is_cut_to_64_characters_and_never_inside_a_pair()
    {
        Assert.Equal(new string('w', 64), DisplayName.Of(new string('w', 5000)));
        // The rocket takes two chars, numbers 64 and 65, so the whole pair goes and 63 letters
        // remain; a plain cut at 64 would keep half of it.
        Assert.Equal(new string('w', 63), DisplayName.Of(new string('w', 63) + "\ud83d\ude80" + "tail"));
    }
}
