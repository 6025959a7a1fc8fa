namespace Skycoil.Playtesting;

// Through the shop and the chests that open in it.
public sealed partial class Playtest
{
    public Playtest OpenShop(string tab) => WaitForMap().Click("Shop").Click(tab).Wait(0.5);

    /// <summary>From the closed chest to the list of all that it held.</summary>
    public Playtest OpenChest()
    {
        Click("Chest").Click("Skip");
        while (!Sees("You received"))
            Wait(1).CheckTexts().Click("Next");
        return Wait(0.5).CheckTexts();
    }

    public Playtest BuyChest(string chest) =>
        Click(chest).Wait(0.5).CheckTexts().DoubleClick("Buy").OpenChest().Click("OK").Wait(0.5);

    /// <summary>Through what a purchase from the store shows, back to where it was made.</summary>
    public Playtest CloseReveal()
    {
        if (Wait(1).CanReach("Open all"))
            Click("Open all");
        else if (CanReach("Next"))
            Click("Next");
        return Click("OK").Wait(1);
    }
}
