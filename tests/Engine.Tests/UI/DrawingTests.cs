/*
 * Checks the draw commands that the interface emits, along with text sizing and the memory used
 * while drawing. Tests build elements under the fixture's root, tick, and read
 * host.Frame.Commands; text sizes can be read from a label without a tick. The default fixture is
 * 540 x 960 and draws canvas units at half size, while the 1080 x 1920 one keeps them equal to
 * pixels. Allocation tests run the same work before measuring, so that first-time setup is not
 * counted.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class DrawingTests
{
    /// <summary>
    /// Leaves out commands such as those of cameras, so that a test can compare the interface's
    /// sequence exactly. The result is a copy in drawing order; call it again after a tick to see
    /// the new frame.
    /// </summary>
    private static List<DrawCommand> UiCommands(UiFixture ui)
    {
        var list = new List<DrawCommand>();
        foreach (var c in ui.Host.Frame.Commands)
            if (c.Kind is DrawKind.BeginUi or DrawKind.EndUi or DrawKind.UiRect or DrawKind.UiText or DrawKind.PushClip or DrawKind.PopClip)
                list.Add(c);
        return list;
    }

    [Fact]
    public void Canvases_draw_in_sort_order_with_graphics_in_hierarchy_order_and_clips_around_masked_children()
    {
        using var ui = new UiFixture();
        // Created before the panel but with a higher sorting order, so its rectangle must still
        // come last.
        var popup = ui.Host.CreateCanvas("Popup", sortingOrder: 5);
        popup.SceneObject.CreateImage("popup", Color.Red, new Vector2(100, 100));
        var panel = ui.Root.CreateImage("panel", Color.Blue, new Vector2(400, 400));
        panel.SceneObject.AddComponent(new Mask { ShowMaskGraphic = false });
        panel.SceneObject.CreateText("label", "Play", 40, new Vector2(200, 100));
        ui.Tick();

        var kinds = UiCommands(ui).Select(c => c.Kind).ToArray();
        // The panel's own image is hidden by ShowMaskGraphic, so the only rectangle is the
        // popup's, outside the clip. One begin and end pair encloses both canvases.
        Assert.Equal(new[] { DrawKind.BeginUi, DrawKind.PushClip, DrawKind.UiText, DrawKind.PopClip, DrawKind.UiRect, DrawKind.EndUi }, kinds);
        var cmds = UiCommands(ui);
        // Position and size of the clip: 400 units become 200 pixels, centred at (270, 480), which
        // puts the corner at (170, 380).
        Assert.Equal(new Vector4(170, 380, 200, 200), cmds[1].Rect);
        Assert.Equal(Color.Red, cmds[4].Color);
        Assert.Equal("Play", cmds[2].Text);
        Assert.Equal(20, cmds[2].Size, 3); // 40 canvas units at half scale
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_the_hierarchy_and_zero_hides()
    {
        using var ui = new UiFixture();
        var outer = ui.Box(ui.Root, "outer", new Vector2(400, 400), Vector2.Zero);
        var outerGroup = outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = ui.Box(outer, "inner", new Vector2(400, 400), Vector2.Zero);
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        inner.CreateImage("dot", new Color(1, 1, 1, 0.8f), new Vector2(10, 10));
        ui.Tick();
        var rect = UiCommands(ui).Single(c => c.Kind == DrawKind.UiRect);
        // Both groups and the image's own alpha multiply: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.Equal(0.2f, rect.Color.A, 4);

        // At zero the rectangle is left out of the list altogether, not drawn transparent.
        outerGroup.Alpha = 0;
        ui.Tick();
        Assert.DoesNotContain(UiCommands(ui), c => c.Kind == DrawKind.UiRect);
    }

    [Fact]
    public void Filled_and_rounded_images_carry_their_fill_and_scaled_radius()
    {
        using var ui = new UiFixture();
        var bar = ui.Root.CreateImage("bar", Color.Green, new Vector2(400, 40));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.25f;
        bar.CornerRadius = 20;
        bar.Texture = "bar";
        ui.Tick();
        var rect = UiCommands(ui).Single(c => c.Kind == DrawKind.UiRect);
        Assert.Equal(FillMethod.Horizontal, rect.Fill);
        Assert.Equal(0.25f, rect.FillAmount);
        // The radius is a length and shrinks with the canvas, 20 to 10, whereas the fill amount is
        // a fraction and passes unchanged.
        Assert.Equal(10, rect.CornerRadius, 3);
        Assert.Equal("bar", rect.Texture);
    }

    [Fact]
    public void Best_fit_text_shrinks_until_it_fits_and_short_text_keeps_the_largest_size()
    {
        using var ui = new UiFixture(1080, 1920);
        var label = ui.Root.CreateText("label", "A long reward title for a chest", 60, new Vector2(300, 80));
        label.BestFit = true;
        label.MinSize = 10;
        label.MaxSize = 60;
        label.Wrap = false;
        float size = label.DrawnFontSize;
        // The upper bound of 59 shows that the text really shrank from 60. The checks below hold
        // the size from both sides: it fits the box, and one size more is too wide.
        Assert.InRange(size, 10, 59);
        var measured = ui.Host.TextMeasurer.Measure(label.Value, size);
        Assert.True(measured.X <= 300 && measured.Y <= 80, $"{measured} at {size}");
        Assert.True(ui.Host.TextMeasurer.Measure(label.Value, size + 1).X > 300, "one size larger would not fit");

        // The size is worked out anew from the new text, so it can grow back and does not stick at
        // the smaller one.
        label.Value = "OK";
        Assert.Equal(60, label.DrawnFontSize);
        ui.Tick();
        Assert.Equal(60, ui.Host.Frame.Commands.Single(c => c.Kind == DrawKind.UiText).Size, 3);
    }

    [Fact]
    public void Best_fit_of_wrapped_text_uses_the_lines_it_has()
    {
        using var ui = new UiFixture(1080, 1920);
        const string title = "Collect every chest before the week ends";
        var oneLine = ui.Root.CreateText("one", title, 60, new Vector2(300, 200));
        oneLine.Wrap = false;
        var wrapped = ui.Root.CreateText("wrapped", title, 60, new Vector2(300, 200));
        foreach (var t in new[] { oneLine, wrapped }) { t.BestFit = true; t.MinSize = 10; t.MaxSize = 60; }
        // Wrapping lets the title use several lines of the 200-high box, so it can stay larger
        // than the single line, which is bound by the width of 300.
        Assert.True(wrapped.DrawnFontSize > oneLine.DrawnFontSize, $"{wrapped.DrawnFontSize} vs {oneLine.DrawnFontSize}");
        var size = TextMeasure.Measure(ui.Host.TextMeasurer, title, wrapped.DrawnFontSize, 300);
        Assert.True(size.X <= 300 && size.Y <= 200);
        var larger = TextMeasure.Measure(ui.Host.TextMeasurer, title, wrapped.DrawnFontSize + 1, 300);
        Assert.True(larger.X > 300 || larger.Y > 200, "one size larger would not fit");
    }

    [Fact]
    public void Best_fit_never_goes_below_the_minimum_size()
    {
        using var ui = new UiFixture(1080, 1920);
        // Two hundred wide letters in a 100 x 20 box push the size down to its floor, and the
        // result must be MinSize itself.
        var label = ui.Root.CreateText("label", new string('W', 200), 40, new Vector2(100, 20));
        label.BestFit = true;
        label.MinSize = 14;
        label.MaxSize = 40;
        Assert.Equal(14, label.DrawnFontSize);
    }

    [Fact]
    public void An_unchanging_interface_draws_without_allocating()
    {
        using var ui = new UiFixture();
        var content = ui.Box(ui.Root, "list", new Vector2(600, 900), Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { Spacing = 4 });
        content.AddComponent(new RectMask2D());
        content.AddComponent(new CanvasGroup { Alpha = 0.9f });
        content.AddComponent(new ScrollRect { Content = content.Rect(), Horizontal = false });
        // Twenty rows of 80 with gaps of 4 need 1676 units, more than the 900 of the box, so
        // layout, clipping and scrolling all take part.
        for (int i = 0; i < 20; i++)
        {
            var button = content.CreateButton("row" + i, Color.Gray, new Vector2(600, 80), "Row " + i);
            button.SceneObject.AddComponent(new LayoutElement { PreferredHeight = 80 });
        }
        // Rests the pointer over the list, so hover handling is part of the measured frames.
        ui.Host.Input.FeedPointer(new Vector2(270, 480), false);
        // Lets layout settle and reusable buffers grow before anything is measured.
        ui.Tick(30);
        long allocated = AllocationMeter.Least(() => ui.Tick(60));
        Assert.Equal(0, allocated);
        // Keeps the test from passing because nothing was drawn.
        Assert.True(ui.Host.Frame.Commands.Count > 40);
    }

    [Fact]
    public void A_label_set_from_a_span_measures_and_draws_as_the_same_string_would_and_rewriting_it_allocates_nothing()
    {
        using var ui = new UiFixture();
        var fromSpan = ui.Root.CreateText("span", "", 40, new Vector2(300, 300));
        var fromString = ui.Root.CreateText("string", "", 40, new Vector2(300, 300));
        var into = new char[32];
        int score = 7;
        // Rewrites the label from the shared buffer and the current score. Reading the preferred
        // sizes makes measuring part of the work that must not allocate.
        void Write()
        {
            "Close Combat\n".CopyTo(into);
            // The text before the number, line break included, is 13 characters long, so the
            // digits start at index 13. For 1000 that gives a span of 17 characters.
            score.TryFormat(into.AsSpan(13), out int digits);
            fromSpan.SetValue(into.AsSpan(0, 13 + digits));
            _ = fromSpan.PreferredWidth + fromSpan.PreferredHeight;
        }
        Write();
        ui.Tick();

        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 50; i++)
            {
                // A different number in each pass, so the label cannot skip the work because its
                // text is unchanged.
                score = 1000 + i;
                Write();
                ui.Tick();
            }
        });

        Assert.Equal(0, allocated);
        // The score still holds the last value written, 1049, so both labels now carry the same
        // text.
        fromString.Value = "Close Combat\n" + score;
        Assert.Equal(fromString.Value, fromSpan.Value);
        Assert.Equal((fromString.PreferredWidth, fromString.PreferredHeight), (fromSpan.PreferredWidth, fromSpan.PreferredHeight));
        ui.Tick();
        var drawn = ui.Host.Frame.Commands.Where(c => c.Kind == DrawKind.UiText).Select(c => c.TextSpan.ToString()).ToArray();
        Assert.Equal(new[] { fromString.Value, fromString.Value }, drawn);
        fromSpan.Value = "OK";
        Assert.Equal("OK", fromSpan.Chars.ToString());
    }

    [Theory]
    [InlineData("one two three\nfour", float.PositiveInfinity)]
    [InlineData("one two three four five six\n\nseven", 120f)]
    public void Measuring_lines_and_words_makes_no_substring(string text, float width)
    {
        using var ui = new UiFixture();
        var measurer = ui.Host.TextMeasurer;
        // Measures once outside the meter, so one-time setup is not counted, and keeps the size
        // for the check below.
        var size = TextMeasure.Measure(measurer, text, 40, width);

        Assert.Equal(0, AllocationMeter.Least(() => TextMeasure.Measure(measurer, text, 40, width)));
        // Both texts contain line breaks, so the height must exceed that of a single line.
        Assert.True(size.X > 0 && size.Y > measurer.Measure("A", 40).Y, $"{size}");
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_takes_the_pointer_above_later_canvases()
    {
        using var ui = new UiFixture();
        var tooltip = ui.Box(ui.Root, "tooltip", new Vector2(200, 200), Vector2.Zero);
        // The order 20 has to beat the separate canvas at 10, even though this one sits inside the
        // root canvas.
        tooltip.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 20 });
        var tip = tooltip.AddComponent(new Image { Color = Color.Yellow });
        var other = ui.Host.CreateCanvas("Other", sortingOrder: 10);
        var cover = other.SceneObject.CreateButton("cover", Color.Blue, new Vector2(400, 400));
        int covered = 0;
        cover.OnClick.AddListener(() => covered++);
        ui.Tick();

        var rects = UiCommands(ui).Where(c => c.Kind == DrawKind.UiRect).Select(c => c.Color).ToArray();
        Assert.Equal(new[] { Color.Blue, Color.Yellow }, rects);
        // Screen centre, where tooltip and button overlap. The tooltip has no click handler, but
        // its image still takes the pointer, so the button beneath is not clicked.
        ui.Tap(new Vector2(270, 480));
        Assert.Equal(0, covered);
        Assert.Equal(tip.SceneObject, ui.Host.EventSystem.Hovered);
    }
}
