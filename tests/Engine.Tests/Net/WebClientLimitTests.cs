/*
 * Checks the size limit on response bodies: a fake handler serves a text of known length, and the
 * host is pumped until the callback has stored the answer.
 */
using HttpStatusCode = System.Net.HttpStatusCode;
using LaneShooter.Engine.Net;
using LaneShooter.Engine.Tests.Platform;

namespace LaneShooter.Engine.Tests.Net;

public class WebClientLimitTests
{
    /// <summary>
    /// A body exactly at the limit is whole, one byte more is cut to 10, and a limit of 0 means no
    /// limit, so all 100,000 bytes arrive.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(11, 10, true)]
    [InlineData(100_000, 40_000, true)]
    [InlineData(100_000, 0, false)]
    public void A_body_longer_than_the_requests_limit_is_cut_off_there(int length, int limit, bool cutOff)
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Net.Handler = new FakeHandler(HttpStatusCode.OK, new string('x', length));
        WebResponse? answer = null;

        host.Net.Get("http://127.0.0.1/big", null, 5, r => answer = r, limit);

        Assert.True(TempDataHost.PumpUntil(host, () => answer is not null));
        Assert.Equal(cutOff, answer!.IsCutOff);
        Assert.Equal(cutOff ? limit : length, answer.Bytes.Length);
        Assert.True(answer.HasResponse);
    }
}
