namespace Quorvane.Game.Framework;

/// <summary>Listening on behalf of a node. It ends when the node is destroyed or, for a window's own, when that closes.</summary>
public static class Listening
{
    extension(Node node)
    {
        public void Listen(string eventType, Action handler)
        {
            EventDispatcher.AddEventListener(eventType, handler);
            node.WhenListeningEnds(() => EventDispatcher.RemoveEventListener(eventType, handler));
        }

        public void Listen<T>(string eventType, Action<T> handler)
        {
            EventDispatcher.AddEventListener(eventType, handler);
            node.WhenListeningEnds(() => EventDispatcher.RemoveEventListener(eventType, handler));
        }

        public void Listen<T, U>(string eventType, Action<T, U> handler)
        {
            EventDispatcher.AddEventListener(eventType, handler);
            node.WhenListeningEnds(() => EventDispatcher.RemoveEventListener(eventType, handler));
        }

        /// <summary>Tells the class of each window that closes.</summary>
        public void ListenForClosings(Action<Type> handler)
        {
            UIMgr.EventOnUIClosed += handler;
            node.WhenListeningEnds(() => UIMgr.EventOnUIClosed -= handler);
        }

        public void StopListening() => node.Remove(node.TryGet<Listener>());

        void WhenListeningEnds(Action unsubscribe) => node.GetOrAdd<Listener>().Ended += unsubscribe;
    }

    sealed class Listener : Component
    {
        public event Action? Ended;

        protected override void OnDestroy() => Ended?.Invoke();
    }
}
