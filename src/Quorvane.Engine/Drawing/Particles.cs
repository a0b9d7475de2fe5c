namespace Quorvane.Engine.Drawing;

/// <summary>How particles look and fly. Lengths are in the emitting node's units.</summary>
public sealed record ParticleStyle(Sprite? Sprite, params Color[] Colors)
{
    /// <summary>How many leave at once when the emitter is switched on.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>How many leave each second after that, as for a trail.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = 0.6f;
    public float Size { get; init; } = 32;
    public float Speed { get; init; } = 300;
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>The middle of the fan that they leave in, in degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>The most degrees that a particle turns in a second.</summary>
    public float Spin { get; init; } = 180;
}

/// <summary>Throws small sprites from anywhere in its node's rectangle. Once thrown they do not follow the node.</summary>
public sealed class Particles(ParticleStyle style) : Graphic, IUpdatable
{
    readonly List<Particle> flying = [];
    float owed;

    /// <summary>Scales the particles and their flight.</summary>
    public float Scale { get; set; } = 1;

    public bool IsEmitting { get; set; } = true;

    /// <summary>Destroys the node once the last particle has faded.</summary>
    public bool DestroysNode { get; init; }

    internal override float Overhang => 1e5f;

    static Random Chance => Run.State<OwnChance>();

    /// <summary>Throws the style's burst again.</summary>
    public void Play() => owed += style.Burst;

    void IUpdatable.Update()
    {
        var seconds = Clock.DeltaTime;
        for (owed += IsEmitting ? style.Rate * seconds : 0; owed >= 1; owed--)
            flying.Add(Throw());
        if (flying.Count > 0)
            Node.Invalidate();
        else if (DestroysNode && (style.Rate == 0 || !IsEmitting))
            Node.Destroy();

        for (var i = 0; i < flying.Count; i++)
        {
            var it = flying[i];
            it.Velocity = it.Velocity * Math.Max(0, 1 - style.Drag * seconds) - new Vector2(0, style.Gravity * seconds);
            it.Position += it.Velocity * it.Scale * seconds;
            it.Age += seconds / it.Seconds;
            flying[i] = it;
        }
        flying.RemoveAll(static it => it.Age >= 1);
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        if (style.Sprite is not { } sprite)
            return;
        foreach (var it in flying)
        {
            var size = it.Scale * it.Size * Curves.Between(it.Age, -0.05f, 0.12f) * (1 - 0.6f * it.Age * it.Age);
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(it.Spin * it.Age * it.Seconds);
            place.Translation = it.Position;
            var color = it.Color.WithAlpha(it.Color.A * Color.A * (1 - Curves.Between(it.Age, 0.6f, 1)));
            painter.DrawMoving(sprite, new Vector2(style.Size), place, color);
        }
    }

    protected override void OnEnable()
    {
        flying.Clear();
        owed = IsEmitting ? style.Burst : 0;
    }

    Particle Throw()
    {
        var angle = float.DegreesToRadians(style.Direction + style.Spread * Between(-0.5f, 0.5f));
        return new()
        {
            Position = Node.ToWorld(Node.Rect.Min + Node.Size * new Vector2(Between(0, 1), Between(0, 1))),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * style.Speed * Between(0.45f, 1),
            Scale = Scale * Math.Abs(Node.WorldScale.Y),
            Size = Between(0.6f, 1),
            Seconds = style.Seconds * Between(0.7f, 1),
            Spin = float.DegreesToRadians(Between(-style.Spin, style.Spin)),
            Color = style.Colors.Length > 0 ? style.Colors[Chance.Next(style.Colors.Length)] : Color.White,
        };
    }

    static float Between(float min, float max) => float.Lerp(min, max, Chance.NextSingle());

    /// <summary>Apart from <see cref="Rng"/>, or the frame rate, which decides how many are thrown, would change the game's luck.</summary>
    sealed class OwnChance() : Random(Run.Current.Options.Seed);

    record struct Particle(
        Vector2 Position,
        Vector2 Velocity,
        float Scale,
        float Size,
        float Seconds,
        float Spin,
        Color Color,
        float Age
    );
}
