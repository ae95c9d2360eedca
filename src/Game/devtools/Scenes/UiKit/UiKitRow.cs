using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.UiKit;

/// <summary>One recycled row of the kit's long list: shows the number of the entry it is bound to.</summary>
public sealed class UiKitRow : Behaviour
{
    private static readonly Color Even = UiPalette.PanelRaised;
    private static readonly Color Odd = DevScenePalette.KitOddRow;

    // Each number's text is made once on a host, when its entry is first shown there.
    private static readonly HostLocal<string?[]> Labels = new(static () => []);

    public Image? background;
    public Text? label;
    public int index = -1;

    public void Bind(int entry)
    {
        if (entry == index) return;
        index = entry;
        if (label is not null) label.Value = Label(Labels.On(Host), entry);
        if (background is not null) background.Color = entry % 2 == 0 ? Even : Odd;
    }

    private static string Label(HostLocal<string?[]>.Cell labels, int entry)
    {
        if (entry < 0) return "";
        if (entry >= labels.Value.Length) Array.Resize(ref labels.Value, Math.Max(entry + 1, UiKitScene.ListEntries));
        return labels.Value[entry] ??= $"Row {entry + 1:00000}";
    }
}
