using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Data;
using Skycoil.Content.Guns.Looks;
using Skycoil.Content.Ships.Accounts;
using Skycoil.Content.Ships.Flight;
using Skycoil.Content.Shop;
using Skycoil.Content.Theme;

namespace Skycoil.Content;

/// <summary>Makes all content known to the rules. A run calls it once, before its first scene.</summary>
public static class GameContent
{
    public static void Register()
    {
        Tables.Load();
        GunIcons.Register();
        ZoneBackdrops.Register();
        ItemPictures.Register();
        StoreCatalogue.Register();
        EnemyCatalogue.RegisterLasers();
        ShipModels.Register();
        BackendSetUp.Apply();
    }
}
