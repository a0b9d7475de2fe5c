namespace Quorvane.Game.Framework;

/// <summary>Opens and closes pages and windows by class, with their sounds, animations and the banner rule.</summary>
public static class UIMgr
{
    sealed class State
    {
        public readonly List<BaseUI> Live = [];
        public Node? Root;
        public Action<Type>? Closed;
        public (int Top, int Bottom) SizeOffset;
    }

    static State Now => Run.State<State>();

    /// <summary>The parent of every page and window.</summary>
    public static Node uiRoot => Now.Root ??= Stage.Current.Root.Find("Root/UIRoot/SafeArea");

    /// <summary>Told the class of each window that closes.</summary>
    public static Action<Type>? EventOnUIClosed
    {
        get => Now.Closed;
        set => Now.Closed = value;
    }

    /// <summary>Every open page and window, oldest first.</summary>
    public static IReadOnlyList<BaseUI> Live => Now.Live;

    public static bool IsShowingWindow => Now.Live.Exists(static view => view is BaseWindow);

    public static void Open<T>(params object?[] args)
        where T : BaseUI, new() => Open(typeof(T), args).Forget();

    /// <summary>Completes with null if the window was closed before its view arrived.</summary>
    public static async Task<T?> OpenAsync<T>(params object?[] args)
        where T : BaseUI, new() => (T?)await Open(typeof(T), args);

    public static async Task<BaseUI?> Open(Type? type, object?[] args)
    {
        if (type is null)
            return null;
        if (Oldest(type) is { isSingle: true } open)
            return open;

        var view = (BaseUI)Activator.CreateInstance(type)!;
        Now.Live.Add(view);
        try
        {
            view.OnRequested(args);
            // A view arrives on the frame after it is asked for, by when it may no longer be wanted.
            await Clock.NextFrame();
            if (!Holds(view))
                return null;
            Present(view, ResMgr.InstantiateWaitForCompletion(view.ResPath, uiRoot));
            view.OnCreatedAsync(args);
            return view;
        }
        catch
        {
            // Left in the list, a broken window could never open again and would hold up whoever waits for it.
            Close(view);
            throw;
        }
    }

    /// <summary>Closes the oldest instance of the class.</summary>
    public static void Close<T>()
        where T : BaseUI => Close(Get<T>());

    public static void Close(BaseUI? view)
    {
        if (view is null || !Now.Live.Remove(view))
            return;
        if (view.HasView)
        {
            PlaySound(view.closeSFX);
            view.gameObject.PointerMode = PointerMode.Swallow;
            view.Retire();
        }
        foreach (var listener in Delegate.EnumerateInvocationList(Now.Closed))
            Log.Guard(view.GetType(), listener);
        if (!IsShowingWindow)
            ADMgr.ShowBanner();
        if (view.HasView)
            Dismiss(view).Forget();
    }

    public static T? Get<T>()
        where T : BaseUI => (T?)Oldest(typeof(T));

    public static int Count<T>()
        where T : BaseUI => Now.Live.Count(static view => view.GetType() == typeof(T));

    /// <summary>Destroys every page and window, with no sound, animation or notice.</summary>
    public static void Clean() => Now.Live.ToList().ForEach(Discard);

    /// <summary>Keeps strips at the top and the bottom of the screen free, for the banner.</summary>
    public static void ReSize(int top, int bottom)
    {
        Now.SizeOffset = (top, bottom);
        uiRoot.Fill(0, top, 0, bottom);
        foreach (var view in Now.Live.Where(view => view is { HasView: true, showBanner: false }))
            CoverBannerStrips(view);
    }

    internal static bool Holds(BaseUI view) => Now.Live.Contains(view);

    static BaseUI? Oldest(Type type) => Now.Live.Find(view => view.GetType() == type);

    static void Present(BaseUI view, Node node)
    {
        (view.gameObject, view.animator) = (node, node.GetInChildren<Animator>());
        if (!string.IsNullOrEmpty(view.openAnim))
            view.animator?.SetTrigger(view.openAnim);
        PlaySound(view.openSFX);
        if (!view.showBanner)
        {
            ADMgr.HideBanner();
            CoverBannerStrips(view);
        }
        else if (!IsShowingWindow)
            ADMgr.ShowBanner();
    }

    static async Task Dismiss(BaseUI view)
    {
        try
        {
            if (string.IsNullOrEmpty(view.closeAnim) || view.animator is not { } animator)
                return;
            animator.SetTrigger(view.closeAnim);
            await Clock.DelaySeconds(animator.CurrentLength);
        }
        finally
        {
            view.gameObject.Destroy();
        }
    }

    static void Discard(BaseUI view)
    {
        if (!Now.Live.Remove(view) || !view.HasView)
            return;
        view.Retire();
        view.gameObject.Destroy();
    }

    static void CoverBannerStrips(BaseUI view) =>
        view.gameObject.Fill(0, -Now.SizeOffset.Top, 0, -Now.SizeOffset.Bottom).Zoomed(view.gameObject.Scale.X);

    static void PlaySound(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            SoundMgr.PlaySFX(key);
    }
}
