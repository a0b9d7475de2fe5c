namespace Quorvane.Engine.Motion;

/// <summary>Starts tweens that belong to a node. They ease out unless told otherwise.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Moves the pivot to a point of the screen.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            node.Tween(() => node.Position, position, seconds, it => node.Position = it);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            node.Tween(() => node.LocalPosition, position, seconds, it => node.LocalPosition = it);

        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            node.Tween(() => node.AnchoredPosition, position, seconds, it => node.AnchoredPosition = it);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            node.Tween(() => node.Scale, scale, seconds, it => node.Scale = it);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ResizeTo(Vector2 sizeDelta, float seconds) =>
            node.Tween(() => node.SizeDelta, sizeDelta, seconds, it => node.SizeDelta = it);

        public Tween RotateTo(float degrees, float seconds) =>
            node.Tween(() => node.Rotation, degrees, seconds, it => node.Rotation = it);

        public Tween FadeTo(float alpha, float seconds) =>
            node.Tween(() => node.Alpha, alpha, seconds, it => node.Alpha = it);

        public Tween Tween(Func<float> from, float to, float seconds, Action<float> set) =>
            new ValueTween<float>(node, from, seconds, (start, t) => set(float.Lerp(start, to, t)));

        public Tween Tween(Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> set) =>
            new ValueTween<Vector2>(node, from, seconds, (start, t) => set(Vector2.Lerp(start, to, t)));

        /// <summary>Hands <paramref name="pose"/> an even progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> pose) =>
            node.Tween(() => 0, 1, seconds, pose).SetEase(Ease.Linear);

        /// <summary>Runs an action after that much game time, unless the node has gone by then.</summary>
        public Tween After(float seconds, Action? action) => node.Animate(seconds, static _ => { }).OnComplete(action);

        public Sequence Sequence() => new(node);

        public void KillTweens(bool complete = false) => Timeline.Current.KillTweens(node, complete);

        /// <summary>Waits in real time. If the node has gone by then, the code after the await never runs.</summary>
        public async Task Delay(int milliseconds)
        {
            var lease = new Lease(node);
            await Clock.Delay(milliseconds);
            if (!lease.IsValid)
                await new TaskCompletionSource().Task;
        }
    }

    sealed class ValueTween<T> : Tween
        where T : struct
    {
        readonly Func<T> from;
        readonly Action<T, float> show;
        T start;

        public ValueTween(Node owner, Func<T> from, float seconds, Action<T, float> show)
            : base(owner, Ease.OutQuad) => (this.from, this.show, Duration) = (from, show, Math.Max(0, seconds));

        private protected override void Begin() => start = from();

        private protected override void Apply(float progress) => show(start, progress);
    }
}
