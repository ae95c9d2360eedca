/*
 * Drives input fields, sliders, toggles and buttons through simulated input and checks their
 * values, events and visuals. Small helpers build a control under the fixture's root and feed keys
 * or characters; pointer actions come from the fixture. Tests that use the pointer tick once after
 * building and before the first press. The fixtures are 1080 x 1920, so that canvas units and
 * screen pixels match and pointer positions can be worked out from box sizes.
 */
using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// Middle of the 1080 x 1920 screen, where a box with zero offset sits.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Builds a field whose label ignores raycasts, leaving the box's own image to receive the
    /// press. A limit of 0 means no limit: the theory below keeps all of "a1-!" with it.
    /// </summary>
    private static InputField Field(UiFixture ui, ContentType type = ContentType.Standard, int limit = 0)
    {
        var box = ui.Box(ui.Root, "field", new Vector2(400, 100), Vector2.Zero);
        box.AddComponent(new Image());
        var label = box.CreateStretched("text").AddComponent(new Text { RaycastTarget = false });
        return box.AddComponent(new InputField { TextComponent = label, ContentType = type, CharacterLimit = limit });
    }

    /// <summary>
    /// Feeds the whole string before a single tick, so several characters arrive within one frame
    /// and must be handled in order.
    /// </summary>
    private static void Type(UiFixture ui, string chars)
    {
        foreach (char c in chars) ui.Host.Input.FeedTyped(c);
        ui.Tick();
    }

    /// <summary>
    /// Press and release get a frame each, so the key is seen going down and is up again before the
    /// next input.
    /// </summary>
    private static void Key(UiFixture ui, Key key)
    {
        ui.Host.Input.FeedKey(key, true);
        ui.Tick();
        ui.Host.Input.FeedKey(key, false);
        ui.Tick();
    }

    [Fact]
    public void A_clicked_field_takes_typing_backspace_and_ends_on_enter()
    {
        using var ui = new UiFixture(1080, 1920);
        var field = Field(ui);
        var changes = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ended.Add);
        ui.Tick();

        // The field has no focus yet, so these characters must be dropped and not saved up for
        // later.
        Type(ui, "ignored");
        Assert.Equal("", field.Value);
        ui.Tap(Centre);
        Assert.True(field.IsFocused);
        Type(ui, "Ace");
        var caret = field.TextComponent!.Transform.Find("Caret")!.SceneObject.Rect();
        // The caret stands at the end of the text, which is as far along as the text is wide.
        Assert.Equal(field.TextComponent.PreferredWidth, caret.AnchoredPosition.X, 0.01f);
        // The full name is needed because the helper method Key hides the enum of that name in
        // expressions here.
        Key(ui, LaneShooter.Engine.Input.Key.Backspace);
        Type(ui, "!");
        Key(ui, LaneShooter.Engine.Input.Key.Enter);

        Assert.Equal("Ac!", field.Value);
        Assert.Equal("Ac!", field.TextComponent!.Value);
        // One change for each character even though "Ace" came in a single frame; the end event
        // comes once, with the final text.
        Assert.Equal(new[] { "A", "Ac", "Ace", "Ac", "Ac!" }, changes);
        Assert.Equal(new[] { "Ac!" }, ended);
        Assert.False(field.IsFocused);
        // The caret object stays under the label after editing; only its image is switched off.
        Assert.False(field.TextComponent.SceneObject.Transform.Find("Caret")!.SceneObject.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_press_elsewhere_ends_editing()
    {
        using var ui = new UiFixture(1080, 1920);
        var field = Field(ui);
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        ui.Tick();
        ui.Tap(Centre);
        Type(ui, "x");
        // Far outside the 400 x 100 field, so the press takes the focus away and ends the edit as
        // Enter does.
        ui.Tap(new Vector2(10, 10));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "x" }, ended);
    }

    [Theory]
    [InlineData(ContentType.Standard, 0, "a1-!", "a1-!")]
    [InlineData(ContentType.IntegerNumber, 0, "-12a-3", "-123")]
    [InlineData(ContentType.DecimalNumber, 0, "1.2.5", "1.25")]
    [InlineData(ContentType.Pin, 0, "12ab3", "123")]
    [InlineData(ContentType.Alphanumeric, 0, "a b!c", "abc")]
    [InlineData(ContentType.Standard, 3, "abcdef", "abc")]
    public void Fields_keep_only_what_their_content_type_and_limit_allow(ContentType type, int limit, string typed, string expected)
    {
        using var ui = new UiFixture(1080, 1920);
        var field = Field(ui, type, limit);
        ui.Tick();
        ui.Tap(Centre);
        // Unfit characters are dropped one by one while the rest go through: in "-12a-3" the
        // letter and the second minus go, leaving "-123", and "1.2.5" loses its second point.
        Type(ui, typed);
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void Password_fields_show_stars()
    {
        using var ui = new UiFixture(1080, 1920);
        var field = Field(ui, ContentType.Password);
        // Set from code without focus or a tick, and the label follows at once.
        field.Value = "secret";
        Assert.Equal("******", field.TextComponent!.Value);
    }

    /// <summary>
    /// The range 0 to 10 over a width of 400 makes one unit 40 pixels, on which the expected values
    /// rest.
    /// </summary>
    private static Slider MakeSlider(UiFixture ui, bool wholeNumbers, SliderDirection direction = SliderDirection.LeftToRight)
    {
        var box = ui.Box(ui.Root, "slider", new Vector2(400, 40), Vector2.Zero);
        box.AddComponent(new Image());
        var fill = box.CreateStretched("fill");
        fill.AddComponent(new Image());
        return box.AddComponent(new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = wholeNumbers, FillRect = fill.Rect(), Direction = direction });
    }

    [Fact]
    public void Pressing_and_dragging_a_slider_sets_its_value_and_fill()
    {
        using var ui = new UiFixture(1080, 1920);
        var slider = MakeSlider(ui, wholeNumbers: false);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        ui.Tick();
        // The slider spans screen x 340..740.
        ui.Press(new Vector2(440, 960));
        Assert.Equal(2.5f, slider.Value, 0.001f);
        ui.MoveTo(new Vector2(443, 960));
        Assert.Equal(2.575f, slider.Value, 0.001f); // no drag threshold for sliders
        // Beyond the right end at 740, so the value is held at 10. Press and two moves make the
        // three changes; the release adds none.
        ui.MoveTo(new Vector2(900, 960));
        ui.Release();
        Assert.Equal(10, slider.Value);
        Assert.Equal(3, values.Count);
        Assert.Equal(new Vector2(1, 1), slider.FillRect!.AnchorMax);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 452, 3)]
    [InlineData(SliderDirection.RightToLeft, 452, 7)]
    public void Whole_number_sliders_round_and_reversed_ones_count_from_the_right(SliderDirection direction, float x, float expected)
    {
        using var ui = new UiFixture(1080, 1920);
        var slider = MakeSlider(ui, wholeNumbers: true, direction);
        ui.Tick();
        // (452 - 340) / 400 * 10 = 2.8, which rounds to 3. Counted from the right it is 7.2, which
        // rounds to 7.
        ui.Tap(new Vector2(x, 960));
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Slider_values_are_clamped_and_nan_is_ignored()
    {
        using var ui = new UiFixture(1080, 1920);
        var slider = MakeSlider(ui, wholeNumbers: false);
        slider.Value = 4;
        // NaN cannot be clamped into the range, so the earlier 4 must stay; 99 has a nearest end
        // and becomes 10.
        slider.Value = float.NaN;
        Assert.Equal(4, slider.Value);
        slider.Value = 99;
        Assert.Equal(10, slider.Value);
        Assert.Equal(1, slider.NormalizedValue);
    }

    [Fact]
    public void Toggles_in_a_group_switch_each_other_off_and_keep_one_on()
    {
        using var ui = new UiFixture(1080, 1920);
        var group = ui.Root.AddComponent(new ToggleGroup());
        var toggles = new Toggle[2];
        for (int i = 0; i < 2; i++)
        {
            var box = ui.Box(ui.Root, "t" + i, new Vector2(100, 100), new Vector2(i * 200, 0));
            box.AddComponent(new Image());
            var check = box.CreateStretched("check").AddComponent(new Image { RaycastTarget = false });
            toggles[i] = box.AddComponent(new Toggle { Graphic = check, Group = group });
        }
        ui.Tick();
        // No toggle was switched on by the test, yet the group has turned on the first by now.
        Assert.True(toggles[0].IsOn);
        // The second toggle is offset by 200, so its centre is at 540 + 200 = 740.
        ui.Tap(new Vector2(740, 960));
        Assert.False(toggles[0].IsOn);
        Assert.True(toggles[1].IsOn);
        Assert.False(toggles[0].Graphic!.Enabled);
        // A tap on the toggle that is already on would leave the group with none on, so it has no
        // effect.
        ui.Tap(new Vector2(740, 960));
        Assert.True(toggles[1].IsOn);
    }

    [Fact]
    public void A_pressed_button_is_tinted_with_its_pressed_colour()
    {
        using var ui = new UiFixture(1080, 1920);
        var button = ui.Root.CreateButton("b", Color.White, new Vector2(200, 200));
        // Without a fade the tint needs no time to arrive, and one tick after the press is enough
        // to see it.
        button.Colors = ColorBlock.Default with { FadeDuration = 0 };
        ui.Tick();
        ui.Press(Centre);
        ui.Tick();
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.Tint);
        ui.Release();
        ui.Tick();
        Assert.NotEqual(ColorBlock.Default.Pressed, button.TargetGraphic.Tint);
    }
}
