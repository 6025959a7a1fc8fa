namespace Skycoil.Windowing;

/// <summary>The player's own clipboard, browser and mail program. It needs an open window.</summary>
internal sealed class SystemDesktop : Desktop
{
    public override string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public override void OpenLink(string link)
    {
        base.OpenLink(link);
        if (Sdl.OpenUrl(link) != 0)
            Log.Warning($"Nothing on this desktop opens {link}");
    }
}
