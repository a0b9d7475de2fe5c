namespace Quorvane.Engine.Assets;

/// <summary>The recipe of a view, found by its <see cref="ViewAttribute"/>.</summary>
public sealed class ViewTemplate(string key, Func<Node> build)
{
    public string Key => key;

    /// <summary>Builds the view whole, names it after its key's file name, and only then puts it under its parent.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var view = build().Named(Path.GetFileNameWithoutExtension(key));
        view.SetParent(parent ?? Stage.Current.Root);
        return view;
    }
}
