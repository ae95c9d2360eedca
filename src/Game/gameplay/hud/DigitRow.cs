using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// A whole number shown one digit per text, right-aligned, so writing a new value every frame makes no string:
/// each digit takes one of ten strings made once.
/// </summary>
public sealed class DigitRow : Behaviour
{
    private static readonly string[] Digits = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    public Text[] digits = Array.Empty<Text>();
    private long _shown = long.MinValue;

    /// <summary>The value on screen.</summary>
    public long Value => _shown;

    public Color Color
    {
        set
        {
            foreach (var d in digits) d.Color = value;
        }
    }

    public void Show(long value)
    {
        if (value == _shown) return;
        _shown = value;
        long v = Math.Max(0, value);
        for (int i = 0; i < digits.Length; i++)
        {
            var d = digits[i];
            bool used = i == 0 || v > 0;
            d.Enabled = used;
            if (used) d.Value = Digits[v % 10];
            v /= 10;
        }
    }

    /// <summary>A row of <paramref name="count"/> digit places under <paramref name="parent"/>, ending at its right edge.</summary>
    public static DigitRow Create(SceneObject parent, string name, int count, float fontSize, Vector2 rightEnd)
    {
        var o = parent.CreateUiChild(name);
        float advance = fontSize * 0.62f;
        o.Rect().SizeDelta = new Vector2(advance * count, fontSize * 1.3f);
        o.Rect().AnchoredPosition = rightEnd - new Vector2(advance * count / 2f, 0f);
        var texts = new Text[count];
        for (int i = 0; i < count; i++)
        {
            var t = o.CreateText("Digit" + i, "0", fontSize, new Vector2(advance, fontSize * 1.3f));
            t.Alignment = TextAnchor.MiddleCenter;
            t.Rect().AnchoredPosition = new Vector2(advance * count / 2f - advance * (i + 0.5f), 0f);
            texts[i] = t;
        }
        var row = o.AddComponent(new DigitRow { digits = texts });
        row.Show(0);
        return row;
    }
}
