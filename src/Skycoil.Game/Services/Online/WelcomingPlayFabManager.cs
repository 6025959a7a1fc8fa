using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Services.Online;

/// <summary>Gives each account, once, enough of everything to try every screen.</summary>
public sealed class WelcomingPlayFabManager : VUJPlayFabManager
{
    public required WelcomeGrant Grant;

    /// <summary>The gift is the account's start: setting up its first ships again must not take it away.</summary>
    protected override bool KeepsBalances => GeneralUpgrade.GetGeneralUpgrade() != GeneralUpgrade.Empty;

    /// <summary>
    /// The stored general upgrades mark the account as welcomed, and decide the gift: once they are stored, the rest
    /// of it arrives, at the next login if a kill cuts it off.
    /// </summary>
    protected override async Task AdditionalTasks()
    {
        // Never before the first ships and balances stand, since setting them up again would go over the gift.
        if (IsPlayerReady && GeneralUpgrade.GetGeneralUpgrade() == GeneralUpgrade.Empty)
            await ChangeAsync(DescribeWelcome, gift: true);
    }

    private OwnedChange DescribeWelcome()
    {
        var mark = new UserDataStep(GeneralUpgrade.UserDataKey, Before: null, After: SavedJson.Write(new GeneralUpgrade()));
        var balances = Grant.Currencies.GroupBy(currency => currency.type)
            .Select(same => BalanceStep.Receiving(new(same.Key, same.Sum(currency => currency.amount))));
        var chests = Grant.Chests.Select(rarity => ChestData.Create(rarity, level: 1));
        var mods = Grant.Mods.Select(mod =>
            ModData.Create(mod.MainStat, RandomScope.FreshSeed(), mod.Rarity, mod.Star, mod.Level));
        return OwnedChange.Of(
            "the welcome gift", mark, [mark, .. balances, ItemsGrantedStep.Of([.. chests, .. mods])]);
    }
}
