namespace Zubi.Engine;

/// <summary>Throws small shapes or pictures from random points of its node's box. Pairs of numbers are ranges to draw from.</summary>
public sealed class Particles : Drawable
{
    private const float FadingShare = 0.3f;

    private readonly List<Particle> particles = [];
    private readonly Predicate<Particle> hasEnded;
    private float owed;

    // Made once, so that a steady stream allocates nothing.
    public Particles() => hasEnded = particle => particle.Age >= particle.Life || EndsAt?.Invoke(Node.ToWorld(particle.Position)) == true;

    /// <summary>How many are in the air.</summary>
    public int Count => particles.Count;

    /// <summary>How many are thrown on the first frame.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; set; }
    public (float, float) Seconds { get; init; } = (0.5f, 1);
    public (float, float) Speed { get; init; } = (1, 3);
    public (float, float) Direction { get; init; } = (0, 360);
    public (float, float) Size { get; init; } = (0.08f, 0.16f);
    public (float, float) Spin { get; init; }
    public Vec2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Colour[] Colours { get; init; } = [Colour.White];
    public Picture? Picture { get; init; }

    /// <summary>Width over height of a particle without a picture: 1 is a dot, more a strip.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Whether a particle at this world point meets something and ends there, as rain on a roof.</summary>
    public Func<Vec2, bool>? EndsAt { get; set; }

    /// <summary>Destroys the node when the last particle has gone.</summary>
    public bool EndsWithLast { get; init; }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            particles.Add(new Particle(
                Position: Node.LocalBox.PointAt((Within((0, 1)), Within((0, 1)))),
                Velocity: Vec2.FromAngle(Within(Direction)) * Within(Speed),
                Angle: Spin == (0, 0) ? 0 : Within((0, 360)),
                Spin: Within(Spin),
                Size: Within(Size),
                Colour: Rand.Decoration.Pick(Colours),
                Life: Within(Seconds)));
        }
    }

    protected override void OnFirstFrame() => Emit(Burst);

    protected override void OnStep()
    {
        var delta = Time.Delta;
        owed += PerSecond * delta;
        Emit((int)owed);
        owed %= 1;
        for (var i = 0; i < particles.Count; i++)
        {
            var old = particles[i];
            var velocity = (old.Velocity + Gravity * delta) * (1 - Drag * delta);
            particles[i] = old with
            {
                Velocity = velocity,
                Position = old.Position + velocity * delta,
                Angle = old.Angle + old.Spin * delta,
                Age = old.Age + delta,
            };
        }
        particles.RemoveAll(hasEnded);
        if (EndsWithLast && particles.Count == 0 && PerSecond == 0)
        {
            Node.Destroy();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var fade = Maths.Clamp01((1 - particle.Age / particle.Life) / FadingShare);
            var colour = particle.Colour.WithAlpha(particle.Colour.A * Colour.A * fade);
            using var moved = painter.Moved(particle.Position, particle.Angle);
            if (Picture is null)
            {
                painter.FillBox(Box.Around(Vec2.Zero, (particle.Size * Stretch, particle.Size)), colour, particle.Size / 2 / Stretch);
            }
            else
            {
                painter.DrawPicture(Picture, Box.Around(Vec2.Zero, Picture.FitInto(Vec2.One * particle.Size)), colour, isSteady: false);
            }
        }
    }

    private static float Within((float From, float To) range) => Rand.Decoration.Real(range.From, range.To);

    private readonly record struct Particle(
        Vec2 Position, Vec2 Velocity, float Angle, float Spin, float Size, Colour Colour, float Life, float Age = 0);
}
