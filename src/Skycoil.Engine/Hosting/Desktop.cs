namespace Skycoil.Engine.Hosting;

/// <summary>What the game may ask of the desktop. This one, for runs with no window, keeps it all to itself.</summary>
public class Desktop
{
    public virtual string Clipboard { get; set; } = "";

    public string? LastOpenedLink { get; private set; }

    /// <summary>What this one answers to every link; false stands for a desktop with no program for it.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <returns>Whether a program took the link. A player who is told no can be shown another way.</returns>
    public virtual bool OpenLink(string link)
    {
        LastOpenedLink = link;
        return OpensLinks;
    }
}
