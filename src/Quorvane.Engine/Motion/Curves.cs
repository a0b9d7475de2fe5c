namespace Quorvane.Engine.Motion;

/// <summary>The curves of motion. Each takes progress from 0 to 1.</summary>
public static class Curves
{
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            _ => t,
        };

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Hump(float t) => t is > 0 and < 1 ? MathF.Sin(MathF.PI * t) : 0;

    /// <summary>Swings between about 1 and -1, dying away to 0.</summary>
    public static float Wobble(float t, float swings = 3) =>
        t is > 0 and < 1 ? MathF.Sin(MathF.Tau * swings * t) * (1 - t) : 0;

    /// <summary>The progress of a part of a motion that runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
