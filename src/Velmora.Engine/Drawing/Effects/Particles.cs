using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Puffs, sparks and confetti. Particles fly on in the world when their object moves; its scale scales the whole effect.</summary>
public sealed class Particles(Sprite sprite) : View
{
    private readonly List<Particle> alive = [];
    private float owed;
    private bool isEmitting;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlaysOnStart { get; set; } = true;

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    /// <summary>Degrees, in the object's own space.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the cone in degrees; 360 throws them all round.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The width at birth and at death.</summary>
    public (float Start, float End) Size { get; set; } = (0.5f, 0.5f);

    /// <summary>The opacity at birth and at death.</summary>
    public (float Start, float End) Opacity { get; set; } = (1, 0);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Rgba> Colours { get; set; } = [Rgba.White];

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turning, in degrees a second either way.</summary>
    public float Spin { get; set; }

    public int Count => alive.Count;

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => alive.Count > 0 ? Everywhere : new Area(Object.Position, Object.Position);

    /// <summary>Throws the burst, and emits at <see cref="Rate"/> from now on.</summary>
    public void Play()
    {
        isEmitting = true;
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => isEmitting = false;

    protected internal override void Start()
    {
        if (PlaysOnStart && !isEmitting)
            Play();
    }

    protected internal override void Deactivated() => alive.Clear();

    protected internal override void LateUpdate()
    {
        float seconds = GameTime.Delta;
        for (owed += isEmitting ? Rate * seconds : 0; owed >= 1; owed--)
            Emit();
        if (alive.Count == 0)
            return;

        Vector2 pull = Gravity * Object.Scale.Y;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity += (pull - particle.Velocity * Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(Painter painter)
    {
        // All are drawn from the raster of the largest, and shrunk from there.
        float largest = Math.Max(Size.Start, Size.End);
        Area area = Area.Around(Vector2.Zero, Sprite.Size / Sprite.Size.X * largest * Math.Abs(Object.Scale.X));
        foreach (Particle particle in alive)
        {
            Matrix3x2 pose = Matrix3x2.CreateScale(float.Lerp(Size.Start, Size.End, particle.Age) / largest)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.DrawSprite(Sprite, area, pose, (particle.Colour * Tint).Faded(float.Lerp(Opacity.Start, Opacity.End, Ease.In.At(particle.Age))));
        }
    }

    private void Emit()
    {
        Random random = App.Local<Whim>().Random;
        Vector2 heading = Angles.Direction(Direction + Between(-Spread / 2, Spread / 2));
        alive.Add(new Particle
        {
            Position = Object.Position,
            Velocity = Vector2.TransformNormal(heading * Between(Speed.Min, Speed.Max), Object.Matrix),
            Lifetime = Between(Lifetime.Min, Lifetime.Max),
            Spin = Between(-Spin, Spin),
            Colour = Colours[random.Next(Colours.Count)],
        });

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Rgba Colour;
        public float Lifetime;
        public float Age;
        public float Angle;
        public float Spin;
    }

    /// <summary>Effects have their own generator, so that changing one does not change the game's <see cref="Dice"/>.</summary>
    private sealed class Whim
    {
        public Random Random { get; } = new(1);
    }
}
