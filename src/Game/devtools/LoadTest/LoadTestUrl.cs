namespace LaneShooter.Game.Devtools.LoadTest;

/// <summary>The web load test's address: the base URL and up to two query fields, each added only when it is named.</summary>
public static class LoadTestUrl
{
    public static string Build(string url, string field1, string value1, string field2, string value2)
    {
        bool hasFirst = field1.Length > 0;
        if (hasFirst) url += "?" + field1 + "=" + value1;
        if (field2.Length > 0) url += (hasFirst ? "&" : "?") + field2 + "=" + value2;
        return url;
    }
}
