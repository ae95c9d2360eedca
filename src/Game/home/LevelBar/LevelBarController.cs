using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.LevelBar;

/// <summary>
/// The header's level, experience text and fill: set at once, or run up over a second, reporting each level the
/// running bar passes.
/// </summary>
public sealed class LevelBarController : Behaviour
{
    public const float AnimateSeconds = 1f;

    public Action<int>? onLevelUp;
    public Action? onFinished;
    public Text? txtLevel;
    public Text? txtExp;
    public Slider? sliderExp;
    public int exp;
    public int level = 1;

    // What the texts show now, so a frame that changes nothing formats nothing.
    private int _shownLevel = int.MinValue;
    private int _shownExp = int.MinValue;
    private int _shownMax = int.MinValue;

    private static Info_Player? Table => Zarv_GameInfomation.CurrentOrNull?.player;

    private static int MaxLevel => Table?.maxLevel ?? 1;

    // A level with no requirement (or none listed) counts as a full bar, never a division by zero.
    private static int Requirement(int level) => Table is { } t && level >= 1 && level <= (t.expPerLevel?.Count ?? 0) ? t.GetMaxExpByLevel(level) : 0;

    private static float Fraction(int exp, int requirement) => requirement > 0 ? (float)exp / requirement : 1f;

    public void SetLevel(int level, int exp, bool animated, Action<int>? onLevelUp, Action? onFinished)
    {
        if (!animated)
        {
            UpdateUI(level, exp, false);
            this.level = level;
            this.exp = exp;
            onFinished?.Invoke();
            return;
        }
        this.onLevelUp = onLevelUp;
        this.onFinished = onFinished;
        float from = this.level + Fraction(this.exp, Requirement(this.level));
        float target = MathF.Min(roundToDecimal(level + Fraction(exp, Requirement(level)), 3), MaxLevel);
        this.level = level;
        this.exp = exp;
        var run = new Run(this, level, exp, onFinished);
        Host.Tweens.Value(from, target, AnimateSeconds, run.Step).SetTarget(this).OnComplete(run.Finish);
    }

    public static float roundToDecimal(float input, int decimalNumber)
    {
        float scale = MathF.Pow(10f, decimalNumber);
        return MathF.Round(input * scale, MidpointRounding.ToEven) / scale;
    }

    internal void UpdateUI(int level, int exp, bool levelUpEffect)
    {
        if (levelUpEffect && txtLevel is not null)
        {
            int shown = int.TryParse(txtLevel.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
            if (shown < level) onLevelUp?.Invoke(level);
        }
        int max = MaxLevel;
        int top = level == max ? Requirement(max - 1) : Requirement(level);
        int shownExp = level == max ? top : exp;
        if (level != _shownLevel && txtLevel is not null) txtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        if ((shownExp != _shownExp || top != _shownMax) && txtExp is not null)
            txtExp.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shownExp, top);
        _shownLevel = level;
        _shownExp = shownExp;
        _shownMax = top;
        if (sliderExp is not null) sliderExp.NormalizedValue = level == max ? 1f : Fraction(exp, top);
    }

    // One run of the bar: its end lands on exactly what was asked and answers only this call's finish.
    private sealed class Run(LevelBarController bar, int level, int exp, Action? finished)
    {
        public void Step(float v)
        {
            int shown = (int)MathF.Floor(v);
            int shownExp = (int)MathF.Floor((v - shown) * Requirement(shown));
            bar.UpdateUI(shown, shownExp, true);
        }

        public void Finish()
        {
            bar.UpdateUI(level, exp, false);
            finished?.Invoke();
            bar.onLevelUp = null;
            bar.onFinished = null;
        }
    }
}
