namespace Quorvane.Engine.Text;

/// <summary>The weights of the shipped typeface.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>How a label sets its text.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>Where the text sits in its box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>When false, lines break only at line feeds, and a long one shrinks instead.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>When true a line also ends wherever a coloured stretch does.</summary>
    public bool BreaksAfterColor { get; init; }

    /// <summary>When false every tag shows as text, as it must for what a player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The height of a line as a multiple of its size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a copy of the text drawn <see cref="ShadowDrop"/> lower.</summary>
    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>What the tags &lt;sprite=0&gt;, &lt;sprite=1&gt; and so on show.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; init; } = [];
}
