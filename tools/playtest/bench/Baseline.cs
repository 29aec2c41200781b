namespace PetClinic.Playtest;

/// <summary>
/// What any 2D game draws: a full background and two hundred sprites of an ordinary size, an eighth of the screen's
/// height, that move and turn.
/// </summary>
public static class Baseline
{
    public const int SpriteCount = 200;

    private const string Background = "start/street#street";
    private const string Thing = "ui/buttons#round";
    private const float ThingSide = 1.35f;

    /// <summary>Builds the scene on an empty stage.</summary>
    public static void Build(Stage stage)
    {
        var random = new Random(1);
        var world = Node.CreateRoot("baseline");
        world.Add(new Camera { Background = Rgba.White });
        world.AddSprite("background", Background);
        var half = stage.ScreenSize / Geometry.PixelsPerUnit / 2;
        for (int i = 0; i < SpriteCount; i++)
        {
            var sprite = world.AddSprite($"thing{i}", Thing, random.NextSingle() * 2 * half.X - half.X, random.NextSingle() * 2 * half.Y - half.Y);
            sprite.Size = new(ThingSide);
            sprite.Node.Add(new Drifting { Speed = 0.5f + random.NextSingle(), Turn = 30 + 90 * random.NextSingle() });
        }
    }

    /// <summary>Circles round where it started, turning.</summary>
    private sealed class Drifting : Component
    {
        private const float Radius = 1.5f;

        private Vector2 centre;
        private float angle;

        public float Speed { get; init; }
        public float Turn { get; init; }

        protected override void OnStart() => centre = Node.Position.Flat();

        protected override void OnFrame()
        {
            angle += Speed * Stage.StepSeconds;
            var (sin, cos) = MathF.SinCos(angle);
            Node.Position = new(centre + Radius * new Vector2(cos, sin), Node.Position.Z);
            Node.LocalAngle += Turn * Stage.StepSeconds;
        }
    }
}
