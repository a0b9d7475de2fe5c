/*
 * Offers the way out of a level, the rules and a mail to support from a drawer under the gear
 * button. Template creates the shade and the drawer hidden, and OnCreate wires the buttons by node
 * path. The gear and the shade share one handler, which shows or hides both nodes together.
 */
namespace Quorvane.Game.Levels;

/// <summary>The gear in a level's corner, and the drawer that it opens: leave, how to play, and write to support.</summary>
public sealed class ThemedpuzzleHelp : GameEntity
{
    Node Shade => Node.Find("Shade");
    Node buttonArryObj => Node.Find("Drawer");

    public static Node Template() =>
        Kit.Group(
                "Help",
                Kit.Box("Shade", Palette.Night.WithAlpha(0.7f), 0)
                    .FullScreen()
                    .With(new Button())
                    .Dismissing()
                    .Hidden(),
                Drawer().Pin(Anchor.TopLeft, 36, -ThemedPuzzleTitleBar.Height).Hidden(),
                Kit.IconButton("SettingBtn", "gear", size: 104).Pin(Anchor.TopLeft, 36, -36)
            )
            .With(new ThemedpuzzleHelp());

    public void OnClickSettingBtn()
    {
        // The drawer's own visibility is the only state: the new value is its opposite, and it
        // picks the sound as well as what is shown.
        var show = !buttonArryObj.Active;
        SoundMgr.PlaySFX(show ? "Home/panel_show.wav" : "Home/panel_close.wav");
        Shade.Active = buttonArryObj.Active = show;
    }

    public void OnClickBackBtn()
    {
        // The ad is optional: when none can be shown, leaving goes on just the same.
        if (ADMgr.CanShow(AdType.Interstitial, ADLocation.InGameBackToHome, false))
            ADMgr.ShowIfAllowed(AdType.Interstitial, ADLocation.InGameBackToHome);
        // Quitting comes before the scene switch because its reports read the level, and GetLevel
        // throws once the session has been released.
        GameManager.QuitGame();
        HomeScene.GameToHome();
    }

    public static void OnClickEmailBtn() => CommonUtil.SendEmail("", Const.APP_EMAIL);

    public static void OnClickQuestionMarkBtn() => UIMgr.Open<HowToPlayDialogUI>();

    protected override void OnCreate()
    {
        // The shade is visible only while the drawer is open, so a tap on it can only close.
        Shade.Get<Button>().Clicked += OnClickSettingBtn;
        Node.Get<Button>("SettingBtn/BtnPress").Clicked += OnClickSettingBtn;
        buttonArryObj.Get<Button>("BackBtn/BtnPress").Clicked += OnClickBackBtn;
        buttonArryObj.Get<Button>("QuestionMarkBtn/BtnPress").Clicked += OnClickQuestionMarkBtn;
        buttonArryObj.Get<Button>("EmailBtn/BtnPress").Clicked += OnClickEmailBtn;
    }

    /// <summary>
    /// The names given to the choices are the paths that OnCreate looks up, so a rename must be
    /// made in both places.
    /// </summary>
    static Node Drawer() =>
        Kit.Shape("Drawer", Tone.Paper.Tile(56, 12))
            .Containing(
                Choice("BackBtn", "Leave Level", "home"),
                Choice("QuestionMarkBtn", "How to Play", "question"),
                Choice("EmailBtn", "Contact Us", "mail")
            )
            .With(new Column(24) { Padding = new(40, 40, 40, 48) }, new FitContent(width: true), new Blocker())
            .With(new Animator("show").State("show", 0.25f, Motions.PopIn));

    static Node Choice(string name, string label, string icon) => Kit.Button(name, label, Tone.Sky, icon, 500, 124);
}
