/*
 * Animates one coin by moving, scaling and turning the content node, while the component's own
 * Node carries the timers and is destroyed at the end. Fly hides the content and, after a short
 * random delay, Scatter queues the whole flight; Update only adds the turning.
 */
namespace Quorvane.Game.Economy;

/// <summary>A spinning coin that scatters from where it is and then rushes to a target.</summary>
public sealed class CoinFly(Node content) : Component, IUpdatable
{
    const float BaseScale = 0.3333f;
    const int minOffset = 10;
    const int maxOffset = 250;
    const float rotAngle = 5;

    float spin;

    public void Fly(Vector2 targetpos)
    {
        content.Scale = Vector2.Zero;
        Node.After(Rng.Range(0, 0.1f), () => Scatter(targetpos));
    }

    void IUpdatable.Update() => content.Rotation += spin * Clock.DeltaTime;

    /// <summary>
    /// Y is never negative, so a coin bursts sideways or towards positive Y.
    /// </summary>
    static Vector2 Within(int reach) => new(Rng.Range(-reach, reach), Rng.Range(0, reach));

    void Scatter(Vector2 target)
    {
        content.Scaled(BaseScale).Turned(Rng.Range(0f, 360)).LocalPosition = Within(minOffset);
        // At most 5 × 1 × 20 = 100 per second, in either direction.
        spin = rotAngle * Rng.Range(-1f, 1) * Rng.Range(15, 20);
        var seconds = Rng.Range(0.25f, 0.35f);
        Node.Sequence()
            .Append(content.ScaleTo(5 * BaseScale, seconds))
            .Join(content.MoveLocalTo(Within(maxOffset), seconds).SetEase(Ease.OutCubic))
            .Append(content.ScaleTo(3 * BaseScale, 0.5f).SetEase(Ease.InCirc))
            .Join(content.MoveTo(target, 0.8f).SetEase(Ease.InCubic))
            .AppendInterval(0.02f)
            .AppendCallback(Node.Destroy);
    }
}
