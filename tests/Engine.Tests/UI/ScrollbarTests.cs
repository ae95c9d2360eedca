/*
 * Checks that a scrollbar sizes its handle by the share of the list that fits in the view, for
 * long, exactly fitting, short and empty lists.
 */
using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class ScrollbarTests
{
    /// <summary>
    /// The share is view height over list height, capped at 1: 400 / 2000 gives 0.2, 400 / 100
    /// stays at 1, and an empty list also gives 1.
    /// </summary>
    [Theory]
    [InlineData(2000f, 0.2f)]
    [InlineData(400f, 1f)]
    [InlineData(100f, 1f)]
    [InlineData(0f, 1f)]
    public void The_handle_takes_the_share_of_the_list_the_view_shows(float listHeight, float size)
    {
        var ui = new UiFixture(1080, 1920);
        var view = ui.Box(ui.Root, "view", new Vector2(400, 400), Vector2.Zero);
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("content").Rect();
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, listHeight), Vector2.Zero);
        var scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        var track = ui.Box(ui.Root, "track", new Vector2(20, 400), new Vector2(220, 0));
        var handle = track.CreateUiChild("handle").Rect();
        var bar = track.AddComponent(new Scrollbar { Target = scroll, Handle = handle });

        ui.Tick();

        Assert.Equal(size, bar.Size, 3);
        // The track is 400 high, so a share of 0.2 makes a handle 80 high.
        Assert.Equal(size * 400, handle.Rect.Size.Y, 1);
    }

}
