namespace Quorvane.Game.Daily;

// The dot on the home screen that announces unread mail.
public sealed partial class EmailSystem
{
    Node? redpoint;

    /// <summary>Hears the dot's state whenever it is set from a fetched list.</summary>
    public Action<bool>? newStateChangeAction { get; set; }

    public void SetEmailRedPoint(Node? point) => redpoint = point;

    /// <summary>Shows the dot exactly when there is unread mail, and answers whether there is.</summary>
    public bool CheckRedPoint()
    {
        var hasNew = HasNewEmail();
        redpoint?.Active = hasNew;
        if (emailList is not null)
            newStateChangeAction?.Invoke(hasNew);
        return hasNew;
    }

    public void DissablePoint() => redpoint?.Active = false;
}
