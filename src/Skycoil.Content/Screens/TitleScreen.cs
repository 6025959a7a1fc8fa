/*
 * Lays out the title scene: lasting lobby music, a full page with the logo and two buttons, and a
 * dialog of rules on a layer of its own. The first button opens that dialog, and the second asks
 * through the shared popup before the game quits.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Screens;

/// <summary>The game's name over its picture, with the rules in a few words.</summary>
public static class TitleScreen
{
    public static SceneRecipe Recipe => new("Title", Build);

    private static void Build(Scene scene)
    {
        scene.Add(Music.Always(Music.Lobby));

        // Built before the page, because the page's first button needs its Appear method. It joins
        // the scene only below, on the dialogs' layer.
        var help = HowToPlay();
        scene.Add(Layer("Title", CanvasLayer.Pages,
            FullPage("Page",
                Backdrop("title/backdrop"),
                Blank(Gap.Huge),
                Picture("title/logo"),
                Spacer(),
                Button(Term("Title/HowToPlay"), Tone.Warm, onClick: help.Appear).Wide(560f),
                Button(Term("Common/Quit"), Tone.Quiet, onClick: AskToQuit).Wide(560f),
                Note(Term("Title/Version", ("version", App.Version))).Outlined())));
        scene.Add(Layer("Dialogs", CanvasLayer.Dialogs, help));
    }

    private static ViewObjectUI HowToPlay()
    {
        var popup = Dialog("HowToPlay", title: Term("Title/HowToPlay"),
            Rule("dragon/head-1", Term("Title/Steer")),
            Rule("dragon/body-1-2", Term("Title/Merge")),
            Rule("icons/heart", Term("Title/Survive")),
            Button(Term("Common/OK")).Hug().As(out var ok)).Closable().AsPopup();
        ok.Clicked.Wire(popup.Disappear);
        return popup;
    }

    /// <summary>
    /// Quitting is handed over as the action to confirm, so the click alone never ends the game.
    /// Without a shared popup the click does nothing.
    /// </summary>
    private static void AskToQuit() =>
        SimplePopup.Instance?.Confirm("Title/QuitTitle".Localize(), "Title/QuitMessage".Localize(), App.Quit);

    private static Box Rule(string sprite, Caption text) => Row(Picture(sprite, 140f), Body(text).Aligned(Anchor.Left).Grow());
}
