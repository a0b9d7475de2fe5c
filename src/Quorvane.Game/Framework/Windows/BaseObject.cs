namespace Quorvane.Game.Framework;

/// <summary>Anything built from a view template: a scene, page, window or list item.</summary>
public abstract class BaseObject : StartCroutineExtension
{
    public const string ButtonSound = "Home/btn_normal.wav";

    public Node transform => gameObject;

    /// <summary>The key of the template, which is the one that the class declares unless it says otherwise.</summary>
    public virtual string ResPath =>
        ViewAttribute.KeyOf(GetType()) ?? throw new InvalidOperationException($"{GetType().Name} declares no view.");

    /// <summary>Runs once when the view exists, with the opener's arguments.</summary>
    public virtual void OnCreatedAsync(object?[] objs) { }

    /// <summary>Runs once before the view is destroyed.</summary>
    public virtual void OnDestroy() { }

    /// <summary>Makes the view at once, for a row or a tile that its window owns.</summary>
    public void Build(Node parent, params object?[] objs)
    {
        gameObject = ResMgr.InstantiateWaitForCompletion(ResPath, parent);
        OnCreatedAsync(objs);
    }

    /// <summary>Ends the object's work. Its view may stay a moment longer, for a closing animation.</summary>
    internal void Retire()
    {
        gameObject.StopListening();
        Log.Guard(OnDestroy);
    }

    protected Node Find(string path) => gameObject.Find(path);

    protected T Get<T>(string path)
        where T : class => gameObject.Get<T>(path);

    protected void SetText(string path, object? text) => Get<Label>(path).Text = $"{text}";

    protected void SetActive(string path, bool active) => Find(path).Active = active;

    protected void OnClick(string path, Action action) => Get<Button>(path).Clicked += action;

    /// <summary>As <see cref="OnClick"/>, with the usual button sound first.</summary>
    protected void OnButton(string path, Action action) =>
        OnClick(
            path,
            () =>
            {
                SoundMgr.PlaySFX(ButtonSound);
                action();
            }
        );
}
