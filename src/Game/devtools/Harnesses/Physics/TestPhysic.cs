using System.Globalization;
using System.Text;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>Logs the centres of five equal columns of the play rectangle when created, and kicks its 2D body up once on the first press.</summary>
public sealed class TestPhysic : Behaviour
{
    public const int Columns = 5;
    public static readonly System.Numerics.Vector2 Kick = new(-1f, 10f);

    public Body2D? body;
    public bool kicked { get; private set; }

    protected override void Start()
    {
        body ??= GetComponent<Body2D>();
        var rect = StaticObj.gamePlayRect;
        if (rect.Width <= 0f) rect = StaticObj.StandardGamePlayRect;
        var line = new StringBuilder();
        for (int i = 0; i < Columns; i++)
        {
            if (i > 0) line.Append(' ');
            line.Append(ColumnCentre(rect.X, rect.Width, i).ToString("0.###", CultureInfo.InvariantCulture));
        }
        GameLog.Info(line.ToString());
    }

    public static float ColumnCentre(float left, float width, int i) => left + width / Columns * (i + 0.5f);

    protected override void Update()
    {
        if (kicked || !Host.Input.PointerDown || body is null) return;
        kicked = true;
        body.velocity = Kick;
    }
}
