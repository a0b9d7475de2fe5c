namespace Quorvane.Game.Framework;

/// <summary>A page, and the base of every window.</summary>
public abstract class BaseUI : BaseObject
{
    /// <summary>The first animator in the view, if it has one.</summary>
    public Animator? animator { get; set; }

    /// <summary>Whether opening the class again gives the live instance.</summary>
    public virtual bool isSingle => true;

    /// <summary>Whether the banner advert may stay while this is open.</summary>
    public virtual bool showBanner => true;

    public virtual string? openSFX => null;
    public virtual string? closeSFX => null;
    public virtual string? openAnim => null;
    public virtual string? closeAnim => null;

    /// <summary>False from the moment that it starts to close.</summary>
    public bool IsOpen => UIMgr.Holds(this);

    /// <summary>Runs in the frame in which the view is asked for, before it exists.</summary>
    public virtual void OnRequested(object?[] objs) { }

    /// <summary>Closes this very instance, if it is still open.</summary>
    public void Close() => UIMgr.Close(this);
}
