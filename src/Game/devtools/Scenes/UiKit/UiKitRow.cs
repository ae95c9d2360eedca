using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.UiKit;

/// <summary>One recycled row of the kit's long list: shows the number of the entry it is bound to.</summary>
public sealed class UiKitRow : Behaviour
{
    private static readonly Color Even = UiPalette.PanelRaised;
    private static readonly Color Odd = new(0.13f, 0.16f, 0.25f, 0.92f);

    // Each number's text is made once, when its entry is first shown.
    private static string?[] _labels = [];

    public Image? background;
    public Text? label;
    public int index = -1;

    static UiKitRow() => EngineHost.RegisterStaticReset(static () => _labels = []);

    public void Bind(int entry)
    {
        if (entry == index) return;
        index = entry;
        if (label is not null) label.Value = Label(entry);
        if (background is not null) background.Color = entry % 2 == 0 ? Even : Odd;
    }

    private static string Label(int entry)
    {
        if (entry < 0) return "";
        if (entry >= _labels.Length) Array.Resize(ref _labels, Math.Max(entry + 1, UiKitScene.ListEntries));
        return _labels[entry] ??= $"Row {entry + 1:00000}";
    }
}
