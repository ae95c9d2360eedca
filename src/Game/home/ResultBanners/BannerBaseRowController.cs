/*
 * Drives a banner row with tweens on three values: the group's alpha, the content's x and the
 * layout height. Show puts the row in its start state, tweens it in and ends in BannerShowed,
 * which subclasses override; Hide tweens it out, deactivates it and then calls back. Both first
 * kill the tweens targeted at the row, so the latest call wins. Subclasses also use Countdown as a
 * routine and SlideStates to swap two rectangles inside the row.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>
/// The base of every row of the results' banner column: it slides and fades in from the left, and out to the
/// right while its height folds, inside the column's layout.
/// </summary>
public abstract class BannerBaseRowController : Behaviour
{
    public const float SlideWidth = 1152f;
    public const float ShowSeconds = 0.4f;
    public const float GrowSeconds = 0.3f;
    public const float HideSeconds = 0.3f;

    public CanvasGroup? canvasGroup;
    public RectTransform? content;
    public LayoutElement? layoutElement;
    /// <summary>
    /// The unfolded height, read once in Awake before any tween changes the layout element; Show
    /// grows the row back to it.
    /// </summary>
    public float originalPreferedHeight;

    private Action? _showed;

    protected static DateTime Now => PlayerDataClock.SteadyNow();

    protected override void Awake()
    {
        if (layoutElement is not null) originalPreferedHeight = layoutElement.PreferredHeight;
    }

    public virtual void Show(bool animated, bool animateHeight, float delay)
    {
        SceneObject.SetActive(true);
        // Tweens left from an earlier Show or Hide would keep writing the same alpha, x and
        // height.
        Host.Tweens.KillAll(this);
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
        SetContentX(0f);
        if (!animated)
        {
            if (canvasGroup is not null) canvasGroup.Alpha = 1f;
            SetHeight(originalPreferedHeight);
            // Called directly here, so an override runs before Show returns; in the animated case
            // it runs when the slide completes.
            BannerShowed();
            return;
        }
        SetContentX(-SlideWidth);
        Host.Tweens.Value(0f, 1f, ShowSeconds, a => { if (canvasGroup is not null) canvasGroup.Alpha = a; }).SetDelay(delay).SetTarget(this);
        Host.Tweens.Value(-SlideWidth, 0f, ShowSeconds, SetContentX).SetDelay(delay).SetTarget(this)
            .OnComplete(_showed ??= BannerShowed);
        if (animateHeight)
        {
            SetHeight(0f);
            // Takes no delay, unlike the fade and slide: with a delay of 0.5 the space is open at
            // 0.3 s and the content arrives between 0.5 and 0.9 s.
            Host.Tweens.Value(0f, originalPreferedHeight, GrowSeconds, SetHeight).SetTarget(this);
        }
    }

    public virtual void BannerShowed() { }

    public virtual void Hide(bool animated, Action? onFinished)
    {
        Host.Tweens.KillAll(this);
        // A row that is not active in the hierarchy takes the end state at once, and onFinished
        // runs before Hide returns.
        if (!animated || !SceneObject.ActiveInHierarchy)
        {
            if (canvasGroup is not null) canvasGroup.Alpha = 0f;
            SetContentX(SlideWidth);
            SceneObject.SetActive(false);
            onFinished?.Invoke();
            return;
        }
        // Starting from the present values lets a Hide that interrupts a Show carry on from there
        // without a jump.
        float alpha = canvasGroup?.Alpha ?? 1f;
        float x = content?.AnchoredPosition.X ?? 0f;
        float height = layoutElement?.PreferredHeight ?? 0f;
        Host.Tweens.Value(alpha, 0f, HideSeconds, a => { if (canvasGroup is not null) canvasGroup.Alpha = a; }).SetTarget(this);
        Host.Tweens.Value(x, SlideWidth, HideSeconds, SetContentX).SetTarget(this);
        // The three tweens last equally long; only this one carries the completion, so the row is
        // deactivated and onFinished called once.
        Host.Tweens.Value(height, 0f, HideSeconds, SetHeight).SetTarget(this).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            onFinished?.Invoke();
        });
    }

    /// <summary>Writes the time left each second of game time until <paramref name="target"/>, then hands over.</summary>
    protected IEnumerator Countdown(DateTime target, Text? text, Action? finished)
    {
        while (true)
        {
            // Worked out anew from the target on each pass, so late waits do not add up. With 2.5
            // s left the passes see 2.5, 1.5, 0.5 and -0.5, so finished can come up to about a
            // second after the target.
            var left = target - Now;
            if (left <= TimeSpan.Zero)
            {
                finished?.Invoke();
                yield break;
            }
            if (text is not null) text.Value = CountdownText.Format(left);
            yield return Yielders.Get(1f);
        }
    }

    /// <summary>Slides between two state rectangles: the leaving one goes right and hides, the coming one enters from the left.</summary>
    protected void SlideStates(RectTransform? leaving, RectTransform? coming)
    {
        if (leaving is not null)
        {
            leaving.SceneObject.SetActive(true);
            SetX(leaving, 0f);
            // Targeted at the rectangle and not the row, so the KillAll(this) in Show and Hide
            // does not reach it.
            Host.Tweens.Value(0f, SlideWidth, HideSeconds, x => SetX(leaving, x)).SetTarget(leaving)
                .OnComplete(() => leaving.SceneObject.SetActive(false));
        }
        if (coming is not null)
        {
            coming.SceneObject.SetActive(true);
            SetX(coming, -SlideWidth);
            Host.Tweens.Value(-SlideWidth, 0f, HideSeconds, x => SetX(coming, x)).SetTarget(coming);
        }
    }

    protected static void SetX(RectTransform rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    private void SetContentX(float x)
    {
        if (content is not null) SetX(content, x);
    }

    private void SetHeight(float h)
    {
        if (layoutElement is not null) layoutElement.PreferredHeight = h;
    }
}
