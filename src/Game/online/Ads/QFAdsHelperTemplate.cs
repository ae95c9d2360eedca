using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Online.Ads;

/// <summary>The auto-loaded singleton that carries the ads helper: an object with <see cref="QFAdsHelper"/> on it.</summary>
public static class QFAdsHelperTemplate
{
    public const string Name = QFAdsHelper.ObjectName;

    public static ObjectTemplate Get(TemplateLibrary templates) =>
        templates.TryGet(Name, out var template) ? template : templates.Register(Name, static o => o.AddComponent<QFAdsHelper>());
}
