/*
 * Builds the poster window, closed to begin with, and hands its parts to a PosterDisplayer, which
 * gets picture and text as separate objects. Activating the root opens it, through the hooks that
 * ScreenStack.Add attaches.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Posters;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>A poster held up to read: a sheet of parchment, as tall as its picture and its text need.</summary>
internal static class PosterScreen
{
    private const float Width = 560;

    public static void Build(ScreenStack screens, SceneObject canvas)
    {
        var root = canvas.Backdrop("Poster");
        var sheet = root.Element("Sheet", UiRect.Sized(Width + 80, 0));
        sheet.Add(new UiImage { Sprite = Skins.Parchment });
        sheet.Add(new UiStackLayout { Direction = StackDirection.Column, Spacing = 14, Padding = new(34), HugsContent = true });
        var picture = sheet.Icon(UiRect.Sized(Width, 280), null);
        var text = sheet.Text(UiRect.Sized(Width, 220), TextStyle.Lettering);
        sheet.Button(UiRect.Sized(200, 48), "screen.close", screens.Close, Theme.Ember);

        // Sits on the host, which stays active, because Add leaves the root switched off.
        screens.Host.Add(new PosterDisplayer
        {
            displayPanel = root,
            imagePosterObject = picture.SceneObject,
            imagePosterImage = picture,
            textPosterObject = text.SceneObject,
            textPosterText = text,
        });
        // Comes last: Add animates the root's first child and gives the click sound only to
        // buttons already in the tree.
        screens.Add(new ScreenDesign(root) { OpenSound = InterfaceSounds.Paper, CloseSound = InterfaceSounds.Paper });
    }
}
