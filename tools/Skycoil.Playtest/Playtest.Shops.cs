namespace Skycoil.Playtesting;

// Through the shop and the chests that open in it.
public sealed partial class Playtest
{
    /// <summary>Far more than any chest holds, each of them shown on its own.</summary>
    private const int MostChestRewards = 100;

    public Playtest OpenShop(string tab) => WaitForMap().Click("Shop").Click(tab).Wait(0.5);

    /// <summary>From the closed chest to the list of all that it held.</summary>
    public Playtest OpenChest()
    {
        Click("Chest").Click("Skip");
        for (var reward = 0; !Sees("You received"); reward++)
        {
            if (reward == MostChestRewards)
                throw Stuck($"Saw {MostChestRewards} rewards of the chest in vain for \"You received\".");
            Wait(1).CheckTexts().Click("Next");
        }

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
