using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Online.Ads;

/// <summary>The auto-loaded singleton that carries the ads helper: an object with <see cref="QFAdsHelper"/> on it.</summary>
public static class QFAdsHelperTemplate
{
    public const string Name = QFAdsHelper.ObjectName;

    /// <summary>Registers the template once; the catalogue calls it when the game boots.</summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.TryGet(Name, out _)) templates.Register(Name, static o => o.AddComponent<QFAdsHelper>());
    }
}
