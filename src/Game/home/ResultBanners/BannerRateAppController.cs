/*
 * Turns a click on a star into a rating from 1 to 5 and hands the row to onSubmit when the button
 * is pressed. Star clicks store starSelected, and Refresh derives the lit stars and the submit
 * button from that field alone, so code that changes it must call Refresh afterwards.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The rating row: one to five stars, and submit once a star is chosen.</summary>
public sealed class BannerRateAppController : BannerBaseRowController
{
    public Action<BannerRateAppController>? onSubmit;
    /// <summary>The lit part of each star, in order.</summary>
    public List<SceneObject> stars = new();
    public List<Button> starButtons = new();
    public Button? btnSubmit;
    public int starSelected;

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < starButtons.Count; i++)
        {
            // Each listener needs its own copy: a for loop has one shared i, which would equal
            // Count by the time of a click.
            int index = i;
            starButtons[i].OnClick.AddListener(() => OnStarClick(index));
        }
        btnSubmit?.OnClick.AddListener(OnSubmitClicked);
    }

    public void OnStarClick(int index)
    {
        starSelected = index + 1;
        Refresh();
    }

    public void Refresh()
    {
        // With starSelected at 3, indexes 0 to 2 are lit; at 0 none is, and submit stays disabled.
        for (int i = 0; i < stars.Count; i++) stars[i].SetActive(i < starSelected);
        if (btnSubmit is not null) btnSubmit.Interactable = starSelected > 0;
    }

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        Refresh();
    }

    public void OnSubmitClicked() => onSubmit?.Invoke(this);
}
