using System.Reflection;
using Category = System.ComponentModel.CategoryAttribute;

namespace Quorvane.Game.Services;

/// <summary>
/// The list of <see cref="SROptions"/> that F12 shows and hides. It is no window, so the game goes on under it and a
/// scene switch leaves it where it is.
/// </summary>
public sealed class DeveloperPanel
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    Node? view;

    /// <summary>Listens for the key, in a development build only.</summary>
    public static void Install()
    {
        if (Run.Current.Options.IsDevelopment)
            Keyboard.Current.Pressed += Run.State<DeveloperPanel>().OnKey;
    }

    void OnKey(Key key)
    {
        if (key != Key.F12)
            return;
        if (view is null)
            Stage.Current.Root.AddChild(view = Build());
        else
            view.Active = !view.Active;
    }

    Node Build() =>
        Kit.Group(
                "DeveloperOptions",
                Kit.NightSky().With(new Blocker()),
                Kit.Title("Title", "Developer Options", 56, Color.White).At(Anchor.Top, 0, -100),
                Kit.IconButton("CloseBtn", "close", Tone.Coral, 104)
                    .Pin(Anchor.TopRight, -Kit.Margin, -44)
                    .Do(button => button.Get<Button>(Kit.Press).Clicked += () => view!.Active = false),
                Kit.ScrollList("List", 12, [.. Lines(SROptions.current), Kit.Gap(Kit.Margin)]).Fill(0, 180, 0, 0)
            )
            .Above(Overlay.DeveloperOptions);

    static IEnumerable<Node> Lines(object options) =>
        options
            .GetType()
            .GetMembers(Own)
            .Where(member => member.IsDefined(typeof(Category)))
            // A property is numbered apart from the methods, but its getter among them, in the order written.
            .OrderBy(member => ((member as PropertyInfo)?.GetMethod ?? member).MetadataToken)
            .GroupBy(member => member.GetCustomAttribute<Category>()!.Category)
            .SelectMany(group => group.Select(member => OptionRow.Of(options, member)).Prepend(Heading(group.Key)));

    static Node Heading(string category)
    {
        var (text, name) =
            category == SROptions.Level ? ($"{category} (Level)", nameof(SROptions.Level)) : (category, category);
        var heading = Kit.Title("Category", text, 44, Tone.Honey.Top)
            .Aligned(Anchor.BottomLeft)
            .Sized(OptionRow.Width, 88)
            .Exposing(out Label title);
        // Where no font here has the group's own name, its English name stands alone rather than beside blanks.
        if (!title.IsDrawable)
            title.Text = name;
        return heading;
    }
}
