/*
 * Prepares the stored data, services and popup that the hangar tests rely on, and offers short
 * ways to set a record, make a card and read results. The constructor runs before each test, and
 * tests then replace the upgrade record with Own when they need other parts.
 */
using Skycoil.Content.Data;
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Content.Popups;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Tests.Kit;

namespace Skycoil.Game.Tests.Dragon.Hangar;

/// <summary>A player in world 1 with the game's parts, 5000 coins and 100 gems, who flies head 1.</summary>
public abstract class HangarTest : PointerTest
{
    protected HangarTest()
    {
        Tables.Load();
        // The stored values come first, because the services and records set up below read them.
        Settings.SetString("DragonCollection", "[1,2,3]");
        Settings.SetString("EquipedDragon", DragonEquipedRecord.DefaultEquipedDragon);
        Settings.SetInt("eCurrency.Coin", 5000);
        Settings.SetInt("eCurrency.Gem", 100);
        Finish(Place(new QOZPlayFabManager { Enabled = false }).GetAllUsersCharactersAsync());
        Place(new Wallet());
        Place(new BackStop());
        Scenes.Active.Add(MessagePopup.Build(shared: true).SceneObject);
        ShipData.SetCurrentShip(DragonShipData.FromText("H/1/1/2"));
        DragonEquipedRecord.Init();
        Own("H/1/0/0,H/2/0/0,H/3/0/0");
        Frames(2);
    }

    protected static (int Coins, int Gems) Purse => (Wallet.Required.CoinAmount, Wallet.Required.GemAmount);

    protected static DragonAugment[] Augments =>
        [.. DragonParts.Augments.WeaponTemplates.Select(template => template.Get<DragonAugment>()!)];

    /// <summary>
    /// Replaces the whole record instead of adding to it, then loads it again; parts left out of
    /// the text are no longer owned.
    /// </summary>
    protected static void Own(string upgradeRecord)
    {
        Settings.SetString("UpgradeRecord", upgradeRecord);
        DragonUpgradeRecord.Init();
    }

    protected static DragonEquipment Card(DragonPartType type, int id)
    {
        var card = Place(PartCards.Blank());
        card.SetData(type, id);
        return card;
    }

    /// <summary>
    /// Gives an empty text for a part without an entry, so "not owned" can be compared like any
    /// other result.
    /// </summary>
    protected static string Entry(DragonEquipment card) =>
        DragonUpgradeRecord.TryGet(card.DragonPartType, card.DragonPartId, out var entry) ? $"{entry}" : "";

    /// <summary>
    /// Gives the list a container for its cards and a template that makes blank ones.
    /// </summary>
    protected static T PlaceList<T>(Func<Transform, Template, T> list) where T : Component =>
        Place(list(SceneObject.Create("Cards").Transform, new("Card", card => card.With(PartCards.Blank()))));
}
