using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>A rounded rectangle. A radius larger than the box allows gives a pill or a disc.</summary>
public sealed record Panel(Color Body, float Radius = 0) : Sprite
{
    public const float Round = 9999;

    /// <summary>The colour at the top edge, which blends down into the body.</summary>
    public Color? Top { get; init; }

    /// <summary>The colour of the strip under the face, which makes the panel look thick.</summary>
    public Color Lip { get; init; }

    public float LipDepth { get; init; }

    /// <summary>How much of the lip is pressed out of sight.</summary>
    public float Sunk { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    internal bool IsFlat => Radius == 0 && Top is null && LipDepth == 0 && BorderWidth == 0;

    /// <summary>Only a border.</summary>
    public static Panel Outline(Color color, float width, float radius) =>
        new(Color.Clear, radius) { Border = color, BorderWidth = width };

    internal override bool PaintsOnAnyThread => true;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var face = SKRect.Create(size.X, Math.Max(0, size.Y - LipDepth));
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Lip.ToSkia() };
        if (LipDepth > 0)
            canvas.DrawRoundRect(new SKRect(0, LipDepth - Sunk, size.X, size.Y - Sunk), radius, radius, paint);

        using var blend = Top is { } top
            ? SKShader.CreateLinearGradient(
                default,
                new(0, face.Bottom),
                [top.ToSkia(), Body.ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;
        (paint.Shader, paint.Color) = (blend, blend is null ? Body.ToSkia() : SKColors.White);
        canvas.DrawRoundRect(face, radius, radius, paint);

        if (BorderWidth <= 0)
            return;
        (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth) = (null, Border.ToSkia(), true, BorderWidth);
        var half = BorderWidth / 2;
        canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, paint);
    }
}
