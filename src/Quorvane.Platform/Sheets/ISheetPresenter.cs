namespace Quorvane.Platform;

/// <summary>Draws the screens of the stand-in services above everything else, in the game's own look.</summary>
public interface ISheetPresenter
{
    /// <summary>Shows the sheet, which takes all input until it is answered.</summary>
    Task<SheetAnswer> Ask(Sheet sheet);

    /// <summary>Shows a quiet strip along one edge of the screen, in place of any earlier one.</summary>
    void ShowStrip(string text, string note, BannerPosition position);

    void HideStrip();
}
