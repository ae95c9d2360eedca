using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Home.CollectEffect;

/// <summary>
/// Flies icons from a point of the screen to a header target, each bursting out to a waypoint, spinning, then
/// diving in; it reports the first and the last arrival. One object per reward, destroyed by its caller at the end.
/// </summary>
public sealed class PanelEffectCollectResources : Behaviour
{
    public const string TemplateName = "PanelEffectCollectResources";
    public const string CollectSound = "collectCoint";
    public const float FirstLegSeconds = 0.5f;
    public const float SecondLegSeconds = 0.75f;
    // The interface is laid out as 20.48 units from bottom to top; the burst's numbers are in those units.
    public const float ScreenHeightUnits = 20.48f;

    public Action? onFirstPieceReachTarget;
    public Action? onAllPiecesReachTarget;
    public ObjectTemplate? expPieceTemplate;
    public readonly List<RectTransform> expPieces = new();
    public float delayBetweenPieces = 0.05f;
    public bool isFirstPiece = true;

    private readonly List<Vector3> _waypoints = new();

    /// <summary>Where the pieces of the last show turn toward the target (interface world space).</summary>
    public IReadOnlyList<Vector3> Waypoints => _waypoints;

    protected override void OnEnable() => isFirstPiece = true;

    /// <summary>
    /// How far from the screen's centre line a waypoint may lie, in pixels of the interface's world space: half the
    /// screen width less a small margin.
    /// </summary>
    public static float Bound(Vector2 screen) => screen.X * 0.5f - 0.4f * Unit(screen);

    private static float Unit(Vector2 screen) => screen.Y / ScreenHeightUnits;

    public void Show(int numberOfPiece, string? sprite, Vector3 fromPosition, Vector3 toPosition, Vector2 size)
    {
        _waypoints.Clear();
        if (numberOfPiece <= 0 || expPieceTemplate is null) return;
        var screen = Host.Input.ScreenSize;
        float unit = Unit(screen);
        float centre = screen.X * 0.5f;
        float bound = Bound(screen);
        float spin = delayBetweenPieces * numberOfPiece + FirstLegSeconds + SecondLegSeconds;
        for (int i = 1; i <= numberOfPiece; i++)
        {
            var o = Host.Templates.Instantiate(expPieceTemplate, Transform);
            o.SetActive(true);
            var piece = o.Rect();
            piece.LocalScale = Vector3.Zero;
            if (o.GetComponent<Image>() is { } image)
            {
                image.Texture = sprite;
                image.Color = ResourceIcons.For(sprite);
            }
            piece.Position = fromPosition;
            piece.SizeDelta = size;
            expPieces.Add(piece);

            float dx = GameRandomSource.Range(-2f, 2f);
            int dy = GameRandomSource.Range(-3, 5);
            var waypoint = new Vector3(
                Math.Clamp(fromPosition.X + dx * unit, centre - bound, centre + bound), fromPosition.Y + dy * unit, fromPosition.Z);
            _waypoints.Add(waypoint);
            float delay = delayBetweenPieces * i;
            var flight = new Flight(this, piece, toPosition);
            piece.MoveTo(waypoint, FirstLegSeconds).SetDelay(delay).SetEase(Ease.OutQuad).OnComplete(flight.FirstLegDone);
            piece.ScaleTo(Vector3.One, FirstLegSeconds * 0.9f).SetDelay(delay).SetEase(Ease.OutQuad);
            float angle = dx < 0f ? GameRandomSource.Range(0, 360) : -GameRandomSource.Range(0, 360);
            piece.LocalRotateTo(new Vector3(0f, 0f, angle), spin, RotateMode.Unwrapped);
        }
    }

    private void SecondLeg(RectTransform piece, Vector3 toPosition, Action arrived)
    {
        int k = expPieces.IndexOf(piece);
        int n = expPieces.Count;
        float delay = delayBetweenPieces * (n - 1 - k) * 0.5f;
        piece.MoveTo(toPosition, SecondLegSeconds).SetDelay(delay).SetEase(Ease.InOutQuart).OnComplete(arrived);
        piece.ScaleTo(new Vector3(0.5f, 0.5f, 1f), SecondLegSeconds * 0.9f).SetDelay(delay).SetEase(Ease.OutQuad);
    }

    private void Arrived(RectTransform piece)
    {
        AudioManager.PlaySound(CollectSound, 1f);
        expPieces.Remove(piece);
        piece.KillTweens();
        piece.SceneObject.Destroy();
        if (isFirstPiece)
        {
            isFirstPiece = false;
            onFirstPieceReachTarget?.Invoke();
        }
        if (expPieces.Count == 0) onAllPiecesReachTarget?.Invoke();
    }

    // One icon's way: the callbacks of its two legs, made once when it is launched.
    private sealed class Flight(PanelEffectCollectResources effect, RectTransform piece, Vector3 to)
    {
        public void FirstLegDone() => effect.SecondLeg(piece, to, Arrive);

        private void Arrive() => effect.Arrived(piece);
    }
}
