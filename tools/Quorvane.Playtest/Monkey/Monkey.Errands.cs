namespace Quorvane.Playtest;

// Proper play never visits the home screen, and chance alone seldom gets to the end of a long row of questions.
public sealed partial class Monkey
{
    const string Settings = "SettingButton";

    static readonly string[] WayHome = ["Help/SettingBtn", "Drawer/BackBtn", "Content/CloseBtn"];

    /// <summary>The buttons to tap from the home screen. Those that are out of reach are passed over.</summary>
    static readonly (int Weight, string[] Taps)[] Errands =
    [
        (8, []),
        (8, ["DailyButton"]),
        (4, [Settings, "SaveButton", "GoogleBtn", "SignIn/Confirm"]),
        (4, [Settings, "GameEmailButton"]),
        (2, [Settings, "DeleteAccont", "JaBtn", "JaBtn"]),
    ];

    void RunErrand()
    {
        foreach (var button in WayHome.Concat(dice.Pick(Errands, errand => errand.Weight).Taps))
        {
            if (dice.OneIn(8))
                UpsetService();
            if (game.Exit is null && player.TryTap(button))
                Wait(6);
        }
    }
}
