using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A scene that shows the window works: shapes on a lane, a bullet stream, a label and a button.
/// Its drawing goes straight into the draw list; once the shape renderers and the interface exist it
/// becomes a few renderer components and a canvas (swap <see cref="CheckDrawing"/> for them).
/// </summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";

    public static void Build(SceneBuilder scene)
    {
        scene.Object("Engine check").AddComponent<CheckDrawing>();
    }

    /// <summary>Draws the whole check scene through raw draw commands and lets the mouse steer the ship.</summary>
    internal sealed class CheckDrawing : Behaviour, IDrawSource
    {
        private const float LaneHalfWidth = 4.5f;
        private const float LaneLength = 40f;
        private static readonly Color Sky = Color.FromHex("#101a33");
        private static readonly Color LaneColor = Color.FromHex("#2b3245");
        private static readonly Color StripeColor = Color.FromHex("#5b6a8c");
        private static readonly Color ShipColor = Color.FromHex("#35d0ff");
        private static readonly Color ButtonColor = Color.FromHex("#ff9a1f");
        private static readonly Color ButtonPressed = Color.FromHex("#c86a00");
        private static readonly Color Red = Color.FromHex("#e8413c");
        private static readonly Color Violet = Color.FromHex("#b455ff");
        private static readonly Color Green = Color.FromHex("#4fd66a");
        private static readonly Color Yellow = Color.FromHex("#ffd23c");
        private static readonly Color Pink = Color.FromHex("#ff5fa2");
        private readonly Vector3[] _trail = new Vector3[8];
        private float _time;
        private float _shipX;
        private bool _buttonHeld;
        private string _buttonLabel = "PLAY";

        public int DrawOrder => 0;

        /// <summary>Times the button was clicked.</summary>
        public int Clicks { get; private set; }

        protected override void OnEnable() => Host.AddDrawSource(this);
        protected override void OnDisable() => Host.RemoveDrawSource(this);

        protected override void Update()
        {
            _time += Host.Time.DeltaTime;
            var input = Host.Input;
            var button = ButtonRect(input.ScreenSize);
            bool over = Contains(button, input.PointerPosition);
            if (input.PointerDown && over) _buttonHeld = true;
            if (input.PointerUp)
            {
                if (_buttonHeld && over) _buttonLabel = "PLAY  x" + ++Clicks;
                _buttonHeld = false;
            }
            if (input.PointerHeld && !_buttonHeld && input.ScreenSize.X > 0)
                _shipX = Math.Clamp(_shipX + input.PointerDelta.X / input.ScreenSize.X * 2 * LaneHalfWidth, -LaneHalfWidth + 0.6f, LaneHalfWidth - 0.6f);
        }

        public void Collect(DrawList frame)
        {
            frame.Background = Color.Black;
            DrawWorld(frame);
            DrawInterface(frame, Host.Input.ScreenSize);
        }

        private void DrawWorld(DrawList frame)
        {
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.BeginCamera,
                Camera = new CameraView
                {
                    Position = new Vector3(0, 13, -9), Target = new Vector3(0, 0, 9), Up = Vector3.UnitY,
                    FieldOfView = 55, Near = 0.3f, Far = 200, Viewport = new Vector4(0, 0, 1, 1),
                    ClearColor = Sky, ClearsColor = true,
                },
            });

            Shape(frame, ShapeKind.Plane, new Vector3(0, 0, LaneLength / 2 - 6), Quaternion.Identity,
                new Vector3(2 * LaneHalfWidth / 10, 1, LaneLength / 10), LaneColor);
            float scroll = _time * 6 % 4;
            for (int i = 0; i < 11; i++)
            {
                var z = i * 4 - scroll - 4;
                Shape(frame, ShapeKind.Cube, new Vector3(-LaneHalfWidth, 0.05f, z), Quaternion.Identity, new Vector3(0.15f, 0.1f, 2f), StripeColor);
                Shape(frame, ShapeKind.Cube, new Vector3(LaneHalfWidth, 0.05f, z), Quaternion.Identity, new Vector3(0.15f, 0.1f, 2f), StripeColor);
            }

            var spin = Quaternion.CreateFromYawPitchRoll(_time, _time * 0.7f, 0);
            float flash = MathF.Max(0, MathF.Sin(_time * 5)) > 0.9f ? 0.8f : 0f;
            Shape(frame, ShapeKind.Cube, new Vector3(-3, 1, 14), spin, new Vector3(1.4f), Red, flash);
            Shape(frame, ShapeKind.Sphere, new Vector3(-1, 1, 17), Quaternion.Identity, new Vector3(1.6f), Violet);
            Shape(frame, ShapeKind.Cylinder, new Vector3(1, 1, 15), spin, new Vector3(1, 0.6f, 1), Green);
            Shape(frame, ShapeKind.Capsule, new Vector3(3, 1, 18), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _time), new Vector3(0.8f), Yellow);
            Shape(frame, ShapeKind.Cone, new Vector3(0, 1.2f, 24), Quaternion.Identity, new Vector3(3, 2.4f, 3), Pink);

            var shipRot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            Shape(frame, ShapeKind.Cone, new Vector3(_shipX, 0.6f, 0), shipRot, new Vector3(1.1f, 1.8f, 0.6f), ShipColor);
            Shape(frame, ShapeKind.Cube, new Vector3(_shipX, 0.5f, -0.4f), Quaternion.Identity, new Vector3(2.2f, 0.15f, 0.5f), ShipColor * 0.8f);

            for (int i = 0; i < 12; i++)
            {
                float z = 1.5f + (_time * 20 + i * 2) % 24;
                frame.Add(new DrawCommand { Kind = DrawKind.Billboard, Position = new Vector3(_shipX, 0.6f, z), Size = 0.35f, Color = Color.White });
            }

            for (int i = 0; i < _trail.Length; i++)
                _trail[i] = new Vector3(_shipX + MathF.Sin(_time * 3 + i * 0.5f) * 0.3f, 0.4f, -1 - i * 0.5f);
            frame.AddLine(_trail, ShipColor.WithAlpha(0.7f), 0.2f);

            frame.Add(new DrawCommand { Kind = DrawKind.WorldText, Position = new Vector3(-1, 2.5f, 17), Text = "HP 12", Size = 22, Color = Color.White });
            frame.Add(new DrawCommand { Kind = DrawKind.EndCamera });
            DrawMap(frame);
        }

        // A second, orthographic camera in a corner viewport: the lane seen from above.
        private void DrawMap(DrawList frame)
        {
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.BeginCamera,
                Camera = new CameraView
                {
                    Position = new Vector3(0, 30, 9), Target = new Vector3(0, 0, 9), Up = Vector3.UnitZ, Orthographic = true,
                    OrthographicSize = 16, Near = 0.3f, Far = 100, Viewport = new Vector4(0.76f, 0.5f, 0.2f, 0.2f),
                    ClearColor = Sky * 0.6f, ClearsColor = true,
                },
            });
            Shape(frame, ShapeKind.Plane, new Vector3(0, 0, LaneLength / 2 - 6), Quaternion.Identity,
                new Vector3(2 * LaneHalfWidth / 10, 1, LaneLength / 10), LaneColor);
            Shape(frame, ShapeKind.Cube, new Vector3(-3, 1, 14), Quaternion.Identity, new Vector3(1.4f), Red);
            Shape(frame, ShapeKind.Sphere, new Vector3(3, 1, 18), Quaternion.Identity, new Vector3(1.4f), Yellow);
            Shape(frame, ShapeKind.Cone, new Vector3(_shipX, 0.6f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), new Vector3(1.4f, 2.4f, 1), ShipColor);
            frame.Add(new DrawCommand { Kind = DrawKind.ShapeWire, Shape = ShapeKind.Cube, Color = Color.White,
                Transform = Matrix4x4.CreateScale(2 * LaneHalfWidth, 0.1f, LaneLength) * Matrix4x4.CreateTranslation(0, 0, LaneLength / 2 - 6) });
            frame.Add(new DrawCommand { Kind = DrawKind.EndCamera });
        }

        private void DrawInterface(DrawList frame, Vector2 screen)
        {
            float k = screen.Y / 1920f;
            frame.Add(new DrawCommand { Kind = DrawKind.BeginUi });
            var panel = new Vector4(60 * k, 80 * k, screen.X - 120 * k, 230 * k);
            frame.Add(new DrawCommand { Kind = DrawKind.UiRect, Rect = panel, CornerRadius = 30 * k, Color = new Color(0, 0, 0, 0.55f) });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiText, Rect = new Vector4(panel.X, panel.Y + 20 * k, panel.Z, 110 * k), Text = "Engine check",
                Size = 80 * k, Color = Color.White, Alignment = TextAnchor.MiddleCenter,
            });
            var bar = new Vector4(panel.X + 40 * k, panel.Y + 150 * k, panel.Z - 80 * k, 36 * k);
            frame.Add(new DrawCommand { Kind = DrawKind.UiRect, Rect = bar, Color = new Color(1, 1, 1, 0.15f) });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiRect, Rect = bar, Color = Green, Fill = FillMethod.Horizontal,
                FillAmount = _time * 0.2f % 1,
            });

            var dial = new Vector4(screen.X - 170 * k, 360 * k, 110 * k, 110 * k);
            frame.Add(new DrawCommand { Kind = DrawKind.UiRect, Rect = dial, CornerRadius = 55 * k, Color = new Color(0, 0, 0, 0.5f) });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiRect, Rect = dial, Color = Yellow, Fill = FillMethod.Radial360, FillAmount = _time * 0.5f % 1,
            });
            // A clip narrower than its text: the ticker is cut at the panel's edges.
            var ticker = new Vector4(60 * k, 360 * k, 560 * k, 80 * k);
            frame.Add(new DrawCommand { Kind = DrawKind.UiRect, Rect = ticker, CornerRadius = 20 * k, Color = new Color(0, 0, 0, 0.5f) });
            frame.Add(new DrawCommand { Kind = DrawKind.PushClip, Rect = ticker });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiText, Rect = new Vector4(ticker.X + ticker.Z - (_time * 160 * k % (1600 * k)), ticker.Y, 1200 * k, ticker.W),
                Text = "WAVE 3  -  BOSS INCOMING  -  WAVE 3", Size = 48 * k, Color = Yellow, Alignment = TextAnchor.MiddleLeft,
            });
            frame.Add(new DrawCommand { Kind = DrawKind.PopClip });

            var button = ButtonRect(screen);
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiRect, Rect = button, CornerRadius = 40 * k, Color = _buttonHeld ? ButtonPressed : ButtonColor,
            });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiText, Rect = button, Text = _buttonLabel, Size = 90 * k,
                Color = Color.White, Alignment = TextAnchor.MiddleCenter,
            });
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.UiText, Rect = new Vector4(60 * k, screen.Y - 250 * k, screen.X - 120 * k, 120 * k),
                Text = "Drag anywhere to steer the ship. Escape is the back key.", Size = 44 * k,
                Color = new Color(1, 1, 1, 0.8f), Alignment = TextAnchor.UpperCenter, Wrap = true,
            });
            frame.Add(new DrawCommand { Kind = DrawKind.UiLine, Position = new Vector3(60 * k, screen.Y - 270 * k, 0), Position2 = new Vector3(screen.X - 60 * k, screen.Y - 270 * k, 0), Width = 3 * k, Color = StripeColor });
            frame.Add(new DrawCommand { Kind = DrawKind.EndUi });
        }

        private static Vector4 ButtonRect(Vector2 screen)
        {
            float k = screen.Y / 1920f;
            return new Vector4(screen.X / 2 - 260 * k, screen.Y - 560 * k, 520 * k, 170 * k);
        }

        private static bool Contains(Vector4 r, Vector2 p) => p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Z && p.Y <= r.Y + r.W;

        private static void Shape(DrawList frame, ShapeKind kind, Vector3 position, Quaternion rotation, Vector3 scale, Color color, float flash = 0)
        {
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.Shape, Shape = kind, Color = color, FlashColor = Color.White, FlashAmount = flash,
                Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position),
            });
        }
    }
}
