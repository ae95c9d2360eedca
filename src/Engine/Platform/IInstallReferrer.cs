namespace LaneShooter.Engine.Platform;

/// <summary>The install-referrer text of the first start (a query string such as "utm_source=store"), and clearing it.</summary>
public interface IInstallReferrer
{
    /// <summary>The referrer text; empty when there is none or it was cleared.</summary>
    string GetReferrer();
    void Clear();
}
