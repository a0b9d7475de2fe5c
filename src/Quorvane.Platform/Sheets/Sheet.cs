namespace Quorvane.Platform;

/// <summary>A screen of a stand-in service, described without saying how it looks.</summary>
/// <param name="Name">Its node's name: a button is found at "Platform/{Name}/{button's name}".</param>
public sealed record Sheet(string Name, string Title, string Text, params SheetButton[] Buttons)
{
    public SheetPicture Picture { get; init; }

    /// <summary>The small print that says this is a stand-in.</summary>
    public required string Note { get; init; }

    /// <summary>What the sheet's text field starts with. Null leaves the field out.</summary>
    public string? Input { get; init; }

    /// <summary>When set, the sheet shows this time running out and then goes away by itself.</summary>
    public float? Seconds { get; init; }
}

/// <summary>A button of a sheet. Any of them puts the sheet away.</summary>
public sealed record SheetButton(string Name, string Label, bool IsMain = false);

/// <summary>What a sheet is about, for its illustration.</summary>
public enum SheetPicture
{
    None,
    Advert,
    Purchase,
    Account,
}

/// <summary>The name of the button pressed, or null when the time ran out, and the text in the field.</summary>
public sealed record SheetAnswer(string? Button, string Input);
