namespace Skycoil.Engine.Hosting;

/// <summary>What the game may ask of the desktop. This one, for runs with no window, keeps it all to itself.</summary>
public class Desktop
{
    public virtual string Clipboard { get; set; } = "";

    public string? LastOpenedLink { get; private set; }

    public virtual void OpenLink(string link) => LastOpenedLink = link;
}
