using Skycoil.Content.Data;
using Skycoil.Game.Services.Online;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;
using Skycoil.Platform.HostedBackend.StandIn;
using Z3R;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>The game's title at the hosted backend: its id, the testers' account and the catalogue.</summary>
public sealed record BackendSetUp(string TitleId, string TestAccountId, PlayFabCatalog Catalog)
{
    public static BackendSetUp Loaded => field ??= DataFiles.Read<BackendSetUp>("hosted-backend.json");

    /// <summary>Keeps the stand-in's accounts on disk, and holds its sign-in dialog.</summary>
    public static SceneObject Build() =>
        new SceneObject("Hosted backend").With(new BackendFile()).Holding(SignInDialog.Build());

    public static void Apply()
    {
        VUJDataStructure.Init();
        BackendServices.TitleId = Loaded.TitleId;
        if (BackendServices.Client is not LocalBackend standIn)
            return;

        standIn.Catalog = Loaded.Catalog.Catalog.ConvertAll(EntryOf);
        standIn.CurrencyCodes = [.. Enum.GetNames<eCurrency_Server>().Except([nameof(eCurrency_Server.Invalid)])];
    }

    private static CatalogEntry EntryOf(CatalogItemData item) =>
        new(item.ItemId, item.ItemClass, int.TryParse(item.Consumable.UsageCount, out var uses) ? uses : null);
}
