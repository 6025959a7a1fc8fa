namespace Skycoil.Game.Services.Online;

/// <summary>Gives each account, once, enough of everything to try every screen.</summary>
public sealed class WelcomingPlayFabManager : VUJPlayFabManager
{
    public required WelcomeGrant Grant;

    protected override async Task AdditionalTasks()
    {
        if (!IsPlayerLoaded || GeneralUpgrade.GetGeneralUpgrade() != GeneralUpgrade.Empty)
            return;

        // The record marks the account as welcomed. It goes first, so that no failure can lead to a second grant.
        if (!await new GeneralUpgrade().UpdateAsync())
        {
            SetUserData(GeneralUpgrade.UserDataKey, null);
            return;
        }

        foreach (var currency in Grant.Currencies)
            await AddCurrencyAsync(currency);
        foreach (var rarity in Grant.Chests)
            await ChestData.Create(rarity, level: 1).CreateAsync();
        foreach (var mod in Grant.Mods)
            await ModData.Create(mod.MainStat, RandomScope.FreshSeed(), mod.Rarity, mod.Star, mod.Level).CreateAsync();
    }
}
